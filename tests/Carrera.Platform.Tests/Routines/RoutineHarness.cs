/*
 * Gives the routine tests a component with ready-made operations and a slot for a routine body
 * written in the test.
 */
using System.Collections;
using Carrera.Platform.Hosting;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Routines;

/// <summary>A component whose routines the tests write inline, plus a few named operations.</summary>
internal sealed class RoutineHost : Component
{
    public List<string> Calls { get; } = [];

    public Func<RoutineHost, IEnumerator>? Body { get; set; }

    /// <summary>
    /// Never ends by itself, so the number of entries shows how often it was resumed.
    /// </summary>
    public IEnumerator Contar()
    {
        for (int i = 1; ; i++)
        {
            Calls.Add($"Contar {i}");
            yield return null;
        }
    }

    public void Saludar() => Calls.Add("Saludar");

    /// <summary>
    /// Body must be set first. Its enumerator is handed on as it is, so the routine carries the
    /// name of the body and not Run.
    /// </summary>
    public IEnumerator Run() => Body!(this);

    internal static (HeadlessHost Host, RoutineHost Component) Make()
    {
        RoutineHost c = null!;
        var host = new HeadlessHost().Load(scene => c = scene.CreateObject("routines").AddComponent<RoutineHost>());
        // Runs the scene's first frame, so tests count their own frames from a component already
        // in play.
        host.Frame();
        return (host, c);
    }
}
