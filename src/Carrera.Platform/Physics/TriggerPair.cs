/*
 * Keys the hash sets of TriggerTracker, so an overlap found again in the next step equals the
 * earlier pair and becomes a stay.
 */
using System.Runtime.CompilerServices;

namespace Carrera.Platform.Physics;

/// <summary>A trigger volume and a collider overlapping it, compared by reference.</summary>
internal readonly struct TriggerPair(Collider trigger, Collider other) : IEquatable<TriggerPair>
{
    public Collider Trigger { get; } = trigger;

    public Collider Other { get; } = other;

    public bool Equals(TriggerPair other) => ReferenceEquals(Trigger, other.Trigger) && ReferenceEquals(Other, other.Other);

    public override bool Equals(object? obj) => obj is TriggerPair p && Equals(p);

    /// <summary>
    /// Hashes by identity to agree with Equals, even if a collider type overrides GetHashCode.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Trigger), RuntimeHelpers.GetHashCode(Other));
}
