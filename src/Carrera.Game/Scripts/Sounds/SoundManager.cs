using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>The sound effects: one template per effect, each instance plays its clip once and removes itself.</summary>
public class SoundManager : Component
{
    /// <summary>
    /// Null until the first OnWake; a later copy replaces it. PlayerController reads it without a
    /// null check, so a manager must wake before any jump sound, coin or death.
    /// </summary>
    public static SoundManager? soundManager;

    public Template SonidoComprar = null!;
    public Template SonidoError = null!;
    public Template SonidoRecompensa = null!;
    public Template SonidoBoton = null!;
    public Template SonidoContador = null!;
    public Template SonidoFinCarrera = null!;
    public Template SonidoSonidoSeUnio = null!;
    public Template SonidoSonidoInicio = null!;
    public Template SonidoSonidoCoin = null!;
    public Template SonidoSaltar = null!;
    public Template SonidoGolpe = null!;

    /// <summary>The player lands after a jump or a fall: a soft thud.</summary>
    public Template SonidoAterrizaje = null!;

    /// <summary>The player reaches a checkpoint it had not reached before in this race: a chime.</summary>
    public Template SonidoPuntoControl = null!;

    /// <summary>The player and a rival run into each other: a bump.</summary>
    public Template SonidoChoque = null!;

    protected override void OnWake() => soundManager = this;

    public void InstanciarSonidoBoton() => CreateInstance(SonidoBoton);

    public void InstanciarSonidoError() => CreateInstance(SonidoError);
}
