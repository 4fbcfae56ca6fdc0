using Carrera.Platform.Ads.House;

namespace Carrera.Content;

/// <summary>The game's own ads: what the desktop's ad card offers, in the game's words.</summary>
internal static class HouseAdCards
{
    public static readonly HouseAdTexts Texts = new()
    {
        Badge = "Anuncio",
        Close = "Cerrar",
        CloseIn = "Puedes cerrar en {0} s",
        CloseWithoutReward = "Cerrar sin recompensa",
        RewardIn = "Recompensa en {0} s",
        RewardEarned = "¡Recompensa conseguida!",
    };

    private static readonly Lazy<HouseAdCatalog> Built = new(() => new HouseAdCatalog
    {
        Texts = Texts,
        Creatives =
        [
            new("¡Sombreros nuevos en la Tienda!", "Corona, sombrero de copa, gorro de fiesta… Gana monedas en cada carrera y estrena el tuyo.", Palette.Primary, HouseAdArt.Hats()),
            new("La próxima carrera te espera", "Hachas, martillos y bolas de pinchos entre tú y la meta. ¿Llegarás el primero?", Palette.Secondary, HouseAdArt.Course()),
        ],
    });

    /// <summary>The catalogue, its pictures painted once per run.</summary>
    public static HouseAdCatalog Catalog => Built.Value;
}
