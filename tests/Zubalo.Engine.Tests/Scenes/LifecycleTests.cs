/*
 * Checks the order in which components are created, enabled, started, updated and destroyed, and
 * how scenes and signals fit in. Probes write each call in the shared diary, with their name
 * before it if they have one, and the tests compare the diary with the expected order. Creation
 * and enabling can happen as soon as a component is added, whereas start, updates and destruction
 * wait for a step of the world.
 */
namespace Zubalo.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _diary = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AComponentHearsOfItsWholeLifeOnceEvenWhenDestroyedTwice()
    {
        var probe = _world.Add(new Probe(_diary));
        // Destroyed before the first step, yet start, update and late are still expected: the node
        // lives on until the world has stepped, and the second call adds nothing.
        probe.Node.Destroy();
        probe.Node.Destroy();
        _world.Step(2);

        Assert.Equal(["created", "enabled", "start", "update", "late", "disabled", "destroyed"], _diary);
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void WhatIsAddedLateInAFrameStartsBeforeThatFrameIsDrawn()
    {
        // The outer probe writes in a diary of its own that nobody reads, and adds the inner one
        // during its late update. The inner one must start in that frame but not update.
        _world.Add(
            new Probe([]) { On = (probe, call) => _ = call == "late" ? probe.Node.Add(new Probe(_diary)) : null }
        );
        _world.Step();

        Assert.Equal(["created", "enabled", "start"], _diary);
    }

    [Fact]
    public void ATemplateIsCreatedEvenUnderAnInactiveParentButAChildLaidOutThereWaits()
    {
        var shelf = _world.Root.Child("shelf");
        shelf.Active = false;
        // The copy is created and briefly enabled, then disabled because its parent is inactive.
        // The child added directly below hears nothing until the shelf wakes.
        _world.World.Instantiate(new Node("copy").Add(new Probe(_diary, "copy")), shelf);
        shelf.Child("child").Add(new Probe(_diary, "child"));
        _world.Step();

        Assert.Equal(["copy created", "copy enabled", "copy disabled"], _diary);
        shelf.Active = true;
        Assert.Contains("child created", _diary);
    }

    [Fact]
    public void ATemplateIsCreatedInItsParentsSceneWhichHasTheServicesItWillAskFor()
    {
        var scenes = _world.World.Scenes;
        scenes.Register("older", _ => { });
        scenes.Register("added", _ => { });
        scenes.Load("older");
        scenes.Load("added", LoadMode.Additive);
        _world.Step();
        // The scene's name is read during the call itself, so the node must already hang in its
        // scene when the probe is created.
        var probe = new Probe([]) { On = (self, call) => _diary.Add($"{call} in {self.Node.Scene?.Name}") };

        _world.World.Instantiate(new Node("copy").Add(probe), scenes.Loaded[1].Root.Child("shelf"));

        Assert.Equal("created in added", _diary[0]);
    }

    [Fact]
    public void AComponentMayHideItsNodeWhileBeingCreated()
    {
        // The &= leaves the node as it is on all calls but the first, which hides it. Enabling is
        // therefore put off until the test wakes the node, and comes once.
        var probe = _world.Add(new Probe(_diary) { On = (self, call) => self.Node.Active &= call != "created" });
        _world.Step();
        probe.Node.Active = true;

        Assert.Equal(["created", "enabled"], _diary);
    }

    [Fact]
    public void AStepCountsTheCallsOfTheAwakeOnly()
    {
        var sleeper = _world.Add(new Probe(_diary, "sleeper"));
        _world.Add(new Probe(_diary, "awake"));
        _world.Step();
        var both = _world.World.Calls;
        sleeper.Node.Active = false;
        _world.Step();

        // Two probes with an update and a late update each make 4, and one asleep leaves 2. The
        // start calls in the first step are not counted.
        Assert.Equal((4, 2), (both, _world.World.Calls));
    }

    [Fact]
    public void UpdatesKeepTheirOrderThroughSleepAndAFailureStopsNobodyElse()
    {
        var first = _world.Add(new Probe(_diary, "first"));
        // The probe writes its entry before it acts, so the failing update still shows in the
        // diary. It fails in both steps, which gives the two errors below.
        _world.Add(new Probe(_diary, "faulty") { On = (_, call) => Assert.NotEqual("update", call) });
        _world.Add(new Probe(_diary, "early") { UpdateOrder = -1 });
        first.Node.Active = false;
        _world.Step();
        // Woken after the others have run, it must still update before "faulty", which was added
        // later. Only the order of -1 puts "early" ahead of both.
        first.Node.Active = true;
        _diary.Clear();
        _world.Step();

        Assert.Equal(["early update", "first update", "faulty update"], _diary.Where(call => call.Contains("update")));
        Assert.Equal(2, _world.TakeErrors().Length);
    }

    [Fact]
    public void ASceneIsHeldUntilAllowedThenReplacesAllButThePersistent()
    {
        var scenes = _world.World.Scenes;
        scenes.Register("old", scene => scene.Root.Child("old").Add(new Probe(_diary, "old")));
        scenes.Register(
            "new",
            scene =>
            {
                scene.Root.Child("a").Add(new Probe(_diary, "a"));
                // Bound after "a" was added, yet expected to be created before it, so that
                // components can count on the services of their scene.
                scene.Container.BindToNewObject<Probe>(new Probe(_diary, "service"));
            }
        );
        scenes.Load("old");
        var load = scenes.Load("new");
        load.AllowActivation = false;
        _world.Step(3);
        // Loading stops at 0.9 and the old scene stays until activation is allowed, however many
        // steps go by.
        Assert.Equal((0.9f, true), (load.Progress, scenes.IsLoaded("old")));

        _diary.Clear();
        load.AllowActivation = true;
        _world.Step();

        // The old scene must be gone completely before anything of the new one is created. Only
        // six entries are compared, as start and updates follow.
        Assert.Equal(
            ["old disabled", "old destroyed", "service created", "service enabled", "a created", "a enabled"],
            _diary.Take(6)
        );
        // The test's own root outlives the change of scene.
        Assert.True(load.IsDone && _world.Root.IsAlive());
    }

    [Fact]
    public void ASignalReachesEachSubscriberOnceAndNotOneDroppedMeanwhile()
    {
        var bus = new SignalBus();
        bus.Declare<string>();
        bus.Subscribe<string>(First);
        bus.Subscribe<string>(First);
        // Two mentions of _diary.Add make equal delegates, as target and method are the same, so
        // First can drop this one by naming it again. First runs earlier, so "tossed" must never
        // be written.
        bus.Subscribe<string>(_diary.Add);
        bus.Fire("tossed");

        Assert.Equal(["first"], _diary);

        void First(string signal)
        {
            _diary.Add("first");
            bus.Unsubscribe<string>(_diary.Add);
        }
    }
}
