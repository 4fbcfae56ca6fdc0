using Carrera.Platform;
using Carrera.Platform.Input;
using Carrera.Platform.Physics;
using Carrera.Platform.Randomness;
using Carrera.Scripts;

namespace Carrera.Cli.Simulation;

/// <summary>
/// A simple driver in the player's seat, working the controls as a player would: it holds forward all race
/// and presses jump while the racer stands in a jump hint or when the floor ends just ahead. It knows
/// nothing of the hazards' timing. As <see cref="Driver.Human"/> its presses go through <see cref="HumanReflexes"/>,
/// and it looks for the end of the floor a few units ahead, as far as a person running at full speed watches. As
/// <see cref="Driver.Jumper"/> it looks at nothing: forward held, jump pressed at the moments <see cref="RandomPresses"/> draws.
/// </summary>
/// <remarks>It acts at the start of each frame, where a host puts the devices' input, so the game reads its presses in the same frame.</remarks>
internal sealed class CourseBot(Engine engine, Driver driver, IRandomSource reflexes) : IHostEventSystem
{
    // How far ahead of its feet the bot looks for floor, and how far down.
    private const float LookAhead = 1.6f;
    private const float LookDown = 3f;

    // How far ahead a person sees the floor end: no farther than the next few units.
    private const float HumanSight = 3f;

    private readonly HumanReflexes? _human = driver == Driver.Human ? new HumanReflexes(reflexes) : null;
    private readonly RandomPresses? _jumper = driver == Driver.Jumper ? new RandomPresses(reflexes) : null;
    private bool _holding;

    public void ProcessHostEvents()
    {
        var player = PlayerController.playerController;
        if (player is null || player.IsDestroyed)
        {
            return;
        }

        var input = engine.Input;
        bool run = _human?.Run(engine.Clock.TimeExact, player.Dead) ?? true;
        if (run && (!_holding || !input.IsHeld(Key.W)))
        {
            input.Press(Key.W);
            _holding = true;
        }
        else if (!run && _holding)
        {
            input.Release(Key.W);
            _holding = false;
        }

        if (_jumper is not null)
        {
            if (_jumper.Press(engine.Clock.TimeExact))
            {
                input.Press(Key.Space);
            }

            return;
        }

        var sensor = player.Owner.GetComponent<BotSensor>() ?? player.Owner.AddComponent<BotSensor>();
        bool hinted = sensor.InJumpHint;
        sensor.InJumpHint = false;
        bool cue = player.Enabled && (hinted || GapAhead(player, _human is null ? LookAhead : HumanSight));
        if (_human?.Press(engine.Clock.TimeExact, cue) ?? cue)
        {
            input.Press(Key.Space);
        }
    }

    private bool GapAhead(PlayerController player, float ahead)
    {
        var physics = engine.GetSystem<PhysicsWorld>();
        var from = player.Owner.Position + new Vector3(0f, 0.5f, -ahead);
        return physics != null && player.PuedeSaltar && !physics.Raycast(from, -Vector3.UnitY, LookDown, player.Owner, out _);
    }
}
