using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Cli.Simulation;

/// <summary>What the bot feels on the player's racer: whether it stood in a jump-hint volume during the last frame.</summary>
internal sealed class BotSensor : Component
{
    /// <summary>True when the racer was inside a jump-hint volume at some fixed step since the bot last looked.</summary>
    public bool InJumpHint { get; set; }

    protected override void OnTriggerEnter(Collider other) => Feel(other);

    protected override void OnTriggerStay(Collider other) => Feel(other);

    private void Feel(Collider other)
    {
        if (other.Owner.GetComponent<ObjetoRivalSaltoScript>() != null)
        {
            InJumpHint = true;
        }
    }
}
