namespace Carrera.Scripts;

/// <summary>
/// The player's appearance, dressed by the shop in what is equipped. It draws nothing itself: before the
/// shop's first call the slots show what the scene gave them.
/// </summary>
public class PlayerSkins : Apariencia
{
    public static PlayerSkins? playerSkins;

    protected override void OnWake() => playerSkins = this;
}
