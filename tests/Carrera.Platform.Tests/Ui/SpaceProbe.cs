using Carrera.Platform.Scenes;
using Carrera.Platform.Tests.Application;

namespace Carrera.Platform.Tests.Ui;

/// <summary>Counts the frames in which the game saw a jump press, as a player controller would read it.</summary>
internal sealed class SpaceProbe : Component
{
    public int Jumps { get; private set; }

    protected internal override void OnFrame()
    {
        if (Input.ActionPressed(TestGame.Jump))
        {
            Jumps++;
        }
    }
}
