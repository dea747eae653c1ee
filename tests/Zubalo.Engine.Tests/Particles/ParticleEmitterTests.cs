/*
 * Checks what a one-off burst does when its emitter is disabled or its node is put away. The
 * constructor adds an emitter with a burst of five and steps once, so each test begins with five
 * live particles. Disabling the emitter freezes them, while deactivating its node clears them and
 * readies a new burst.
 */
using Zubalo.Engine.Particles;

namespace Zubalo.Engine.Tests.Particles;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ParticleEmitter _emitter;

    public ParticleEmitterTests()
    {
        _emitter = _world.Add(
            new ParticleEmitter(
                new ParticleRecipe
                {
                    Collection = "Skin",
                    Sprites = ["knob"],
                    Burst = 5,
                }
            )
        );
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void DisablingFreezesABurstAndEnablingDoesNotRepeatASpentOne()
    {
        _emitter.Enabled = false;
        _world.Step(120);
        Assert.Equal(5, _emitter.Count);

        _emitter.Enabled = true;
        // Long enough for the thawed particles to die. Switching off and on after that must not
        // bring the burst back.
        _world.Step(120);
        _emitter.Enabled = false;
        _emitter.Enabled = true;
        _world.Step();

        Assert.False(_emitter.IsPlaying);
    }

    [Fact]
    public void PutAwayWhileFrozenItStartsAfreshWhenItsNodeComesBack()
    {
        _emitter.Enabled = false;
        _emitter.Node.Active = false;
        Assert.Equal(0, _emitter.Count);

        // The assignment runs from right to left: the node wakes first, with the emitter still
        // disabled, and then the emitter is enabled.
        _emitter.Enabled = _emitter.Node.Active = true;
        _world.Step();

        Assert.Equal(5, _emitter.Count);
    }
}
