/*
 * Checks the three ways to run an operation by its name: on all components of an object, as a
 * routine on one component, and after a delay. Contar stands for routine operations and Saludar
 * for plain ones, and the Calls list shows what ran and in which order.
 */
namespace Carrera.Platform.Tests.Routines;

public class CallByNameTests
{
    [Fact]
    public void CallByName_StartsARoutineOperation_AndCallsAPlainOne_OnEveryComponentThatHasIt()
    {
        var (host, c) = RoutineHost.Make();
        var second = c.Owner.AddComponent<RoutineHost>();
        // Being switched off does not keep a component from being called by name.
        second.Enabled = false;

        c.Owner.CallByName("Contar");
        c.Owner.CallByName("Saludar");
        // An unknown name is ignored, and so is one that differs in case. StartRoutine, by
        // contrast, throws for a missing name.
        c.Owner.CallByName("NoExiste");
        c.Owner.CallByName("contar");
        host.Frame();

        // Contar logs its first entry during the call and its second in the frame that follows.
        Assert.Equal(["Contar 1", "Saludar", "Contar 2"], c.Calls);
        Assert.Equal(["Contar 1", "Saludar", "Contar 2"], second.Calls);
    }

    [Fact]
    public void StartRoutineByName_StartsTheRoutine_AndAPlainOperationRunsAtOnce()
    {
        var (_, c) = RoutineHost.Make();

        var routine = c.StartRoutine("Contar");
        var plain = c.StartRoutine("Saludar");

        Assert.Equal("Contar", routine.Name);
        Assert.False(routine.IsFinished);
        Assert.True(plain.IsFinished);
        Assert.Equal(["Contar 1", "Saludar"], c.Calls);
        Assert.Throws<MissingMethodException>(() => c.StartRoutine("Falta"));
    }

    [Fact]
    public void CallLater_RunsAfterItsDelay_AndCanBeCancelled()
    {
        var (host, c) = RoutineHost.Make();
        c.CallLater("Saludar", 0.5f);
        c.CallLater("Contar", 0.25f);
        c.CancelCallLater("Contar");
        Assert.True(c.IsCallPending("Saludar"));

        // The half second is up in the 32nd frame: 31 frames must leave the list empty and one
        // more must run the call.
        host.RunFrames(31);
        Assert.Empty(c.Calls);
        host.Frame();

        Assert.Equal(["Saludar"], c.Calls);
        Assert.False(c.IsCallPending("Saludar"));
    }
}
