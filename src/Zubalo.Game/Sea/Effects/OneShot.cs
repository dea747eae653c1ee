namespace Zubalo.Game.Sea;

/// <summary>Destroys an effect once its clip has played out and its last particle has gone.</summary>
internal sealed class OneShot : Component
{
    private List<ParticleEmitter> _emitters = [];
    private Skeleton? _skeleton;

    protected override void OnCreated() =>
        (_emitters, _skeleton) = (Node.FindAll<ParticleEmitter>(), Node.Find<Skeleton>());

    protected override void Update()
    {
        if (_skeleton?.Current() is not { IsFinished: false } && !_emitters.Exists(static emitter => emitter.IsPlaying))
        {
            Node.Destroy();
        }
    }
}
