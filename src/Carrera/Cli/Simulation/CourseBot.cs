using Carrera.Platform;
using Carrera.Platform.Input;
using Carrera.Platform.Physics;
using Carrera.Scripts;

namespace Carrera.Cli.Simulation;

/// <summary>
/// A simple driver in the player's seat, working the controls as a player would: it holds forward all race
/// and presses jump while the racer stands in a jump hint or when the floor ends just ahead. It knows
/// nothing of the hazards' timing.
/// </summary>
/// <remarks>It acts at the start of each frame, where a host puts the devices' input, so the game reads its presses in the same frame.</remarks>
internal sealed class CourseBot(Engine engine) : IHostEventSystem
{
    // How far ahead of its feet the bot looks for floor, and how far down.
    private const float LookAhead = 1.6f;
    private const float LookDown = 3f;

    private bool _holding;

    public void ProcessHostEvents()
    {
        var player = PlayerController.playerController;
        if (player is null || player.IsDestroyed)
        {
            return;
        }

        var input = engine.Input;
        if (!_holding || !input.IsHeld(Key.W))
        {
            input.Press(Key.W);
            _holding = true;
        }

        var sensor = player.Owner.GetComponent<BotSensor>() ?? player.Owner.AddComponent<BotSensor>();
        bool hinted = sensor.InJumpHint;
        sensor.InJumpHint = false;
        if (player.Enabled && (hinted || GapAhead(player)))
        {
            input.Press(Key.Space);
        }
    }

    private bool GapAhead(PlayerController player)
    {
        var physics = engine.GetSystem<PhysicsWorld>();
        var from = player.Owner.Position + new Vector3(0f, 0.5f, -LookAhead);
        return physics != null && player.PuedeSaltar && !physics.Raycast(from, -Vector3.UnitY, LookDown, player.Owner, out _);
    }
}
