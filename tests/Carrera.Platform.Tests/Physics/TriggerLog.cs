/*
 * Records trigger hooks as text so that tests can compare whole sequences. Attach puts one log on
 * the owner of each given component and points them all at the same list, so the entries show the
 * order of calls across objects as well as within one.
 */
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Physics;

/// <summary>Writes every trigger hook its object receives into a shared list as "label.Phase other".</summary>
internal sealed class TriggerLog : Component
{
    public List<string> Entries { get; set; } = [];

    public string Label { get; set; } = "";

    /// <summary>
    /// Labels are copied from the object names here, so a later rename would not show in them. The
    /// list is the caller's own, which lets a test clear it between phases.
    /// </summary>
    public static List<string> Attach(List<string> entries, params Component[] sides)
    {
        foreach (var side in sides)
        {
            var log = side.Owner.AddComponent<TriggerLog>();
            log.Entries = entries;
            log.Label = side.Owner.Name;
        }

        return entries;
    }

    protected internal override void OnTriggerEnter(Collider other) => Entries.Add($"{Label}.Enter {other.Owner.Name}");

    protected internal override void OnTriggerStay(Collider other) => Entries.Add($"{Label}.Stay {other.Owner.Name}");

    protected internal override void OnTriggerExit(Collider other) => Entries.Add($"{Label}.Exit {other.Owner.Name}");
}
