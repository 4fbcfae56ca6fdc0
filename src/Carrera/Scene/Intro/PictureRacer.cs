using Carrera.Platform.Rendering;
using Carrera.Platform.Ui.Pictures;

namespace Carrera.Content;

/// <summary>
/// One of the game's round little racers, drawn running toward the viewer: a knee up, the arms swinging, a grin.
/// </summary>
/// <param name="Skin">Face and hands.</param>
/// <param name="Shirt">Body and sleeves.</param>
/// <param name="Trousers">Legs.</param>
/// <param name="Hair">The hair on top of the head.</param>
/// <param name="Hat">What the racer wears on its head, bought in the shop.</param>
internal sealed record PictureRacer(Color Skin, Color Shirt, Color Trousers, Color Hair, PictureHat Hat = PictureHat.None)
{
    private static readonly Color Shoe = Color.FromHex("#2A1650");
    private static readonly Color Eye = Color.FromHex("#1B1030");

    /// <summary>Draws the racer with its feet at <paramref name="feet"/>, <paramref name="height"/> tall; <paramref name="mirrored"/> swaps the stride.</summary>
    public void Draw(Picture p, Vector2 feet, float height, bool mirrored = false)
    {
        float h = height;
        float m = mirrored ? -1f : 1f;
        Vector2 At(float x, float y) => feet + new Vector2(x * h * m, -y * h);

        p.Ellipse(At(0f, 0f), new Vector2(h * 0.3f, h * 0.05f), Color.Black.WithAlpha(0.22f));

        // The back leg and arm first, so the body covers their roots.
        var shade = Shade(Trousers, 0.8f);
        p.Line(At(0.08f, 0.38f), At(0.12f, 0.06f), h * 0.12f, shade);
        p.Ellipse(At(0.13f, 0.04f), new Vector2(h * 0.08f, h * 0.045f), Shoe);
        p.Line(At(0.18f, 0.62f), At(0.3f, 0.46f), h * 0.09f, Shade(Shirt, 0.8f));
        p.Circle(At(0.31f, 0.44f), h * 0.055f, Skin);

        // The front leg raised: thigh up and forward, shin hanging down, the sole toward us.
        p.Line(At(-0.08f, 0.38f), At(-0.12f, 0.26f), h * 0.13f, Trousers);
        p.Line(At(-0.12f, 0.26f), At(-0.1f, 0.13f), h * 0.12f, Trousers);
        p.Ellipse(At(-0.1f, 0.11f), new Vector2(h * 0.085f, h * 0.06f), Shoe);

        Centred(p, At(0f, 0.54f), new Vector2(h * 0.38f, h * 0.36f), Shirt, 0.6f);
        Centred(p, At(0f, 0.395f), new Vector2(h * 0.38f, h * 0.09f), Trousers, 0.5f);
        p.Ellipse(At(-0.07f, 0.63f), new Vector2(h * 0.05f, h * 0.07f), Color.White.WithAlpha(0.18f));

        // The front arm swings up across the chest.
        p.Line(At(-0.17f, 0.64f), At(-0.3f, 0.72f), h * 0.1f, Shirt);
        p.Circle(At(-0.31f, 0.74f), h * 0.06f, Skin);

        Head(p, At(0f, 0.87f), h * 0.2f);
        HatOn(p, At(0f, 0.87f), h * 0.2f, m);
    }

    private void HatOn(Picture p, Vector2 head, float r, float m)
    {
        switch (Hat)
        {
            case PictureHat.Cap:
                p.Ellipse(head + new Vector2(0f, -r * 0.62f), new Vector2(r * 0.95f, r * 0.5f), Palette.Danger);
                p.Ellipse(head + new Vector2(r * 0.55f * m, -r * 0.5f), new Vector2(r * 0.6f, r * 0.16f), Color.FromHex("#D94660"));
                p.Circle(head + new Vector2(0f, -r * 1.08f), r * 0.1f, Color.White);
                break;
            case PictureHat.Crown:
                var gold = Palette.Coin;
                var band = head + new Vector2(0f, -r * 0.95f);
                for (int i = -1; i <= 1; i++)
                {
                    var foot = band + new Vector2(i * r * 0.42f, 0f);
                    p.Polygon(gold, foot + new Vector2(-r * 0.24f, 0f), foot + new Vector2(0f, -r * 0.55f), foot + new Vector2(r * 0.24f, 0f));
                    p.Circle(foot + new Vector2(0f, -r * 0.55f), r * 0.07f, Color.White);
                }

                p.Rectangle(band - new Vector2(r * 0.66f, 0f), new Vector2(r * 1.32f, r * 0.26f), gold, 0.3f);
                p.Circle(band + new Vector2(0f, r * 0.13f), r * 0.08f, Palette.Danger);
                break;
        }
    }

    private static void Centred(Picture p, Vector2 center, Vector2 size, Color color, float roundness) =>
        p.Rectangle(center - (size / 2f), size, color, roundness);

    private static Color Shade(Color c, float f) => new((byte)(c.R * f), (byte)(c.G * f), (byte)(c.B * f), c.A);

    private void Head(Picture p, Vector2 center, float r)
    {
        p.Circle(center, r, Skin);
        p.Ellipse(center + new Vector2(0f, -r * 0.55f), new Vector2(r * 0.92f, r * 0.5f), Hair);
        p.Ellipse(center + new Vector2(-r * 0.45f, -r * 0.28f), new Vector2(r * 0.4f, r * 0.25f), Hair);
        p.Ellipse(center + new Vector2(-r * 0.36f, r * 0.05f), new Vector2(r * 0.11f, r * 0.16f), Eye);
        p.Ellipse(center + new Vector2(r * 0.36f, r * 0.05f), new Vector2(r * 0.11f, r * 0.16f), Eye);
        p.Circle(center + new Vector2(-r * 0.32f, -r * 0.01f), r * 0.045f, Color.White);
        p.Circle(center + new Vector2(r * 0.4f, -r * 0.01f), r * 0.045f, Color.White);
        p.Ring(center + new Vector2(0f, r * 0.22f), r * 0.3f, r * 0.4f, Eye, 20f, 160f);
        p.Ellipse(center + new Vector2(-r * 0.62f, r * 0.35f), new Vector2(r * 0.15f, r * 0.09f), Color.FromHex("#FF8FA3").WithAlpha(0.7f));
        p.Ellipse(center + new Vector2(r * 0.62f, r * 0.35f), new Vector2(r * 0.15f, r * 0.09f), Color.FromHex("#FF8FA3").WithAlpha(0.7f));
    }
}
