/*
 * Checks the flags and triggers that Animator keeps by name. A flag holds its last value until it
 * is set again, whereas a trigger stays pending until ConsumeTrigger takes it or ResetTrigger
 * withdraws it. Each test works on a new animator from Make, so nothing set in one is known in the
 * next.
 */
using Carrera.Platform.Animation;
using Carrera.Platform.Hosting;

namespace Carrera.Platform.Tests.Animation;

public class AnimatorTests
{
    private static Animator Make() => new HeadlessHost().Scene.CreateObject("racer").AddComponent<Animator>();

    [Fact]
    public void GetBool_ReadsTheLastValueSet_AndFalseForAFlagNeverSet()
    {
        var animator = Make();
        Assert.False(animator.GetBool("Walk"));

        animator.SetBool("Walk", true);
        animator.SetBool("Jump", true);
        animator.SetBool("Jump", false);

        Assert.True(animator.GetBool("Walk"));
        Assert.False(animator.GetBool("Jump"));
    }

    [Fact]
    public void Names_AreCaseSensitive()
    {
        var animator = Make();
        animator.SetBool("Walk", true);
        animator.SetTrigger("Idle");

        Assert.False(animator.GetBool("walk"));
        Assert.False(animator.ConsumeTrigger("idle"));
        // The failed attempt with the wrong case must leave the real trigger pending.
        Assert.True(animator.IsTriggerPending("Idle"));
    }

    [Fact]
    public void ConsumeTrigger_TakesAPendingTriggerOnce_EvenWhenFiredTwiceBeforeTheRead()
    {
        var animator = Make();
        Assert.False(animator.ConsumeTrigger("Idle"));

        // Two calls before a read leave one pending trigger, not a count of two, so the second
        // consume below finds nothing.
        animator.SetTrigger("Idle");
        animator.SetTrigger("Idle");

        Assert.True(animator.ConsumeTrigger("Idle"));
        Assert.False(animator.ConsumeTrigger("Idle"));
        Assert.False(animator.IsTriggerPending("Idle"));
    }

    [Fact]
    public void ResetTrigger_WithdrawsItUnread()
    {
        var animator = Make();
        animator.SetTrigger("Idle");
        animator.ResetTrigger("Idle");

        Assert.False(animator.ConsumeTrigger("Idle"));
    }

    [Fact]
    public void Events_ReportEveryCall_AlsoASetThatKeepsTheValue()
    {
        var animator = Make();
        var seen = new List<string>();
        animator.BoolSet += (name, value) => seen.Add($"{name}={value}");
        animator.TriggerSet += name => seen.Add($"!{name}");

        animator.SetBool("Death", true);
        animator.SetTrigger("Idle");
        // The same value as before, yet it has to be reported: listeners hear calls, not changes,
        // in the order they are made.
        animator.SetBool("Death", true);

        Assert.Equal(["Death=True", "!Idle", "Death=True"], seen);
    }

    [Fact]
    public void NullName_IsRejected()
    {
        var animator = Make();
        // The null is rejected at the call itself, for setting and reading alike, rather than
        // being kept as a name.
        Assert.Throws<ArgumentNullException>(() => animator.SetBool(null!, true));
        Assert.Throws<ArgumentNullException>(() => animator.SetTrigger(null!));
        Assert.Throws<ArgumentNullException>(() => animator.ConsumeTrigger(null!));
    }
}
