using Carrera.Platform.Settings;

namespace Carrera.Platform.Window.Rendering;

/// <summary>
/// The automatic render scale on a software renderer, followed frame by frame: lowered a step when frames run late
/// (the machine is busy with other work, and the processor time a frame gets shrinks), raised a step again when the
/// frames have had room for a while. It stays between <see cref="GameSettings.MinRenderScale"/> and the window's
/// own choice (<see cref="RenderScale.Percent"/>), which it starts at.
/// </summary>
/// <remarks>
/// A step is <see cref="RenderScale.Step"/> percent. Lowering needs <see cref="LateFramesToLower"/> late frames among
/// the last <see cref="Window"/>: one slow frame (a stall, a sound starting) does not change the picture. Raising
/// needs <see cref="RoomFrames"/> frames in a row none of which ran late and each of which was busy for little
/// enough that, with the pixels of one step more, it would still have used at most <see cref="RoomShare"/> of its
/// time: the scene's cost follows its pixels. A raise that soon has to be taken back doubles the wait before the
/// next one (up to <see cref="LongestRoomFrames"/>), so a machine on the edge does not see the picture change again
/// and again; a raise that holds for <see cref="HeldFrames"/> puts the wait back. After each change <see cref="SettleFrames"/> frames are not
/// looked at, for the first frames at a new size make their textures.
/// </remarks>
internal sealed class AdaptiveRenderScale
{
    /// <summary>A frame this much longer than its budget counts as late (20 ms at 60 frames per second).</summary>
    public const double LateFactor = 1.2;

    /// <summary>Frames looked back over for late ones.</summary>
    public const int Window = 30;

    /// <summary>Late frames among the last <see cref="Window"/> that lower the scale a step.</summary>
    public const int LateFramesToLower = 3;

    /// <summary>Frames in a row with room that raise the scale a step, at first.</summary>
    public const int RoomFrames = 180;

    /// <summary>The longest wait for room after raises that had to be taken back.</summary>
    public const int LongestRoomFrames = 3600;

    /// <summary>The share of a frame's budget that its busy time, grown by one step's pixels, must stay under to count as room.</summary>
    public const double RoomShare = 0.7;

    /// <summary>Frames a raise must hold for the wait before the next raise to go back to <see cref="RoomFrames"/>.</summary>
    public const int HeldFrames = 600;

    /// <summary>Frames not looked at after a change.</summary>
    public const int SettleFrames = 20;

    private readonly bool[] _late = new bool[Window];
    private int _ceiling = -1;
    private int _seen;
    private int _lateCount;
    private int _settle;
    private int _roomy;
    private int _roomNeeded = RoomFrames;
    private long _sinceRaise = long.MaxValue;

    /// <summary>The percent to draw the scene at now.</summary>
    public int Percent { get; private set; } = GameSettings.FullRenderScale;

    /// <summary>Keeps the scale for a frame that says nothing of the machine; starts again at a new ceiling.</summary>
    public void Hold(int ceiling)
    {
        if (ceiling != _ceiling)
        {
            _ceiling = ceiling;
            Percent = ceiling;
            _roomNeeded = RoomFrames;
            Change();
        }
    }

    /// <summary>Takes in the frame just ended and says the percent to draw the next at.</summary>
    /// <param name="ceiling">The window's own choice for its size, the highest the scale goes.</param>
    /// <param name="frameSeconds">The frame's whole length, waiting for the frame rate's pace included.</param>
    /// <param name="busySeconds">Its length up to the moment its picture was finished, before any wait for the pace.</param>
    /// <param name="budgetSeconds">The time a frame has at the frame rate aimed for; 0 or less when there is none (uncapped), and the scale then stays at the ceiling.</param>
    public int Next(int ceiling, double frameSeconds, double busySeconds, double budgetSeconds)
    {
        if (budgetSeconds <= 0)
        {
            // No pace to keep: the window's own choice, and a fresh start once there is one.
            _ceiling = -1;
            Hold(ceiling);
            return Percent;
        }

        Hold(ceiling);
        if (_settle > 0)
        {
            _settle--;
            return Percent;
        }

        _sinceRaise = _sinceRaise == long.MaxValue ? _sinceRaise : _sinceRaise + 1;
        if (_sinceRaise == HeldFrames)
        {
            // The last raise held: the next may come as soon as the first did.
            _roomNeeded = RoomFrames;
        }

        bool late = frameSeconds > budgetSeconds * LateFactor;
        int slot = _seen++ % Window;
        _lateCount += (late ? 1 : 0) - (_late[slot] ? 1 : 0);
        _late[slot] = late;
        int floor = Math.Min(GameSettings.MinRenderScale, ceiling);
        if (_lateCount >= LateFramesToLower && Percent > floor)
        {
            if (_sinceRaise < Window + SettleFrames + RoomFrames)
            {
                _roomNeeded = Math.Min(_roomNeeded * 2, LongestRoomFrames);
            }

            Percent = Math.Max(Percent - RenderScale.Step, floor);
            _sinceRaise = long.MaxValue;
            Change();
            return Percent;
        }

        double grown = (Percent + RenderScale.Step) / (double)Percent;
        bool room = !late && busySeconds * grown * grown <= budgetSeconds * RoomShare;
        _roomy = room ? _roomy + 1 : 0;
        if (_roomy >= _roomNeeded && Percent < ceiling)
        {
            Percent = Math.Min(Percent + RenderScale.Step, ceiling);
            _sinceRaise = 0;
            Change();
        }

        return Percent;
    }

    private void Change()
    {
        Array.Clear(_late);
        _seen = 0;
        _lateCount = 0;
        _roomy = 0;
        _settle = SettleFrames;
    }
}
