using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Scenes;

/// <summary>A shared list of what happened, in order, written by <see cref="Recorder"/> components.</summary>
internal sealed class Journal
{
    public List<string> Entries { get; } = [];

    public void Add(string entry) => Entries.Add(entry);

    public int IndexOf(string entry) => Entries.IndexOf(entry);
}

/// <summary>Writes every hook it receives into a journal as "Tag.Hook".</summary>
internal sealed class Recorder : Component
{
    public Journal Journal { get; set; } = new();

    public string Label { get; set; } = "";

    public Action<Recorder>? WhenWoken { get; set; }

    public Action<Recorder>? WhenStarted { get; set; }

    protected internal override void OnWake()
    {
        Journal.Add($"{Label}.Wake");
        WhenWoken?.Invoke(this);
    }

    protected internal override void OnStart()
    {
        Journal.Add($"{Label}.Start");
        WhenStarted?.Invoke(this);
    }

    protected internal override void OnFrame() => Journal.Add($"{Label}.Frame");

    protected internal override void OnTriggerEnter(Collider other) => Journal.Add($"{Label}.Enter");

    protected internal override void OnDestroyed() => Journal.Add($"{Label}.Destroyed");
}

/// <summary>A collider that takes part in nothing, to hand to trigger hooks.</summary>
internal sealed class DummyCollider : Collider
{
}
