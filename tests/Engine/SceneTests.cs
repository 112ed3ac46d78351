/*
 * Checks the life of nodes and components, the clock, parenting and static state. It makes its own
 * host and runtime instead of using InputFixture, whose Dispose would fail the test that logs
 * errors on purpose. Witness passes the name of each hook to a delegate, which either collects it
 * in heard or throws. Hooks are compared after stepping the runtime, so their order across several
 * frames counts.
 */
using System.Reflection;

namespace Quandrix.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost host = new(Path.GetTempPath(), ReadOnlyData.Locate());
    private readonly Runtime runtime;
    private readonly List<string> heard = [];

    public SceneTests() => runtime = new(host);

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void HooksFollowTheNodesLife()
    {
        var parent = new Node("parent") { Active = false };
        new Node("child", parent).Add(new Witness(heard.Add));
        runtime.Step();
        // Under an inactive parent not even the create hook has run.
        Assert.Empty(heard);

        parent.Active = true;
        runtime.Step();
        parent.Active = false;
        runtime.Step();
        parent.Active = true;
        runtime.Step();
        parent.Destroy();
        runtime.Step();

        // Create and start come once, so enabling again leads straight to the next frame, and
        // destroying an active node disables it first.
        Assert.Equal("create enable start frame disable enable frame disable destroy", string.Join(' ', heard));
    }

    [Fact]
    public void AFailingHookOrRoutineIsLoggedWithItsNodeAndTheGameGoesOn()
    {
        // Throws in the frame hook and lets the others pass. A throw expression needs a
        // conditional with a value, hence the 0 and the discard.
        var faulty = new Node("faulty").Add(new Witness(hook => _ = hook == "frame" ? throw new InvalidOperationException("hook") : 0));
        faulty.After(0, () => throw new InvalidOperationException("routine"));
        new Node("sound").Add(new Witness(heard.Add));

        runtime.Step();

        Assert.Contains("frame", heard);
        // One error comes from the hook and one from the routine, both in the same step and both
        // starting with the node's name.
        Assert.Equal(2, host.Errors.Count(error => error.StartsWith("faulty: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void OnlyGameTimeFollowsTheTimeScale()
    {
        // At half speed one game second lasts two real ones, so at 60 frames a second the timers
        // fire at frames 60 and 120. Waiting 3 covers both.
        Clock.Scale = 0.5f;
        Scheduler.After(1, () => heard.Add($"game {Clock.Frame}"));
        Scheduler.AfterReal(1, () => heard.Add($"real {Clock.Frame}"));

        new ScriptedPlayer(runtime).Wait(3);

        Assert.Equal(["real 60", "game 120"], heard);
    }

    [Fact]
    public void ANewParentKeepsTheWorldTransform()
    {
        var piece = new Node("piece") { Position = new(30, 40), Angle = 10 };
        var holder = new Node("holder") { Position = new(100, 0), Angle = 90, Scale = new(2) };

        piece.SetParent(holder);
        Assert.True(Vector2.Distance(new(30, 40), piece.WorldPosition) < 0.01f);
        // The holder's turn and scale are taken out of the piece: 10 - 90 = -80 and 1 / 2 = 0.5.
        // Its local place becomes (20, 35), which the holder maps back to (30, 40).
        Assert.Equal((-80, new Vector2(0.5f)), (piece.Angle, piece.Scale));

        holder.X += 5;
        // The piece now follows its holder, so 30 becomes 35.
        Assert.Equal(35, piece.WorldPosition.X, 0.01f);
    }

    [Fact]
    public void NothingStaticCanOutliveARun()
    {
        // Looks through both assemblies for static fields that can be reassigned, since their
        // values would carry over from one run to the next. Readonly, constant and thread-static
        // fields are let through, as are types whose names start with '<', which C# source cannot
        // declare.
        var leaks = new[] { typeof(Runtime), typeof(AppConstants) }.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute)));

        // Comparing names rather than a count makes a failure say which field to change.
        Assert.Empty(leaks.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    private sealed class Witness(Action<string> tell) : Component
    {
        protected internal override void OnCreate() => tell("create");

        protected internal override void OnEnable() => tell("enable");

        protected internal override void OnStart() => tell("start");

        protected internal override void OnFrame() => tell("frame");

        protected internal override void OnDisable() => tell("disable");

        protected internal override void OnDestroy() => tell("destroy");
    }
}
