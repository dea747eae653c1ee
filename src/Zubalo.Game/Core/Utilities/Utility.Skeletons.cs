namespace Zubalo.Game.Core;

public static partial class Utility
{
    /// <summary>Plays a clip on the node's skeleton; null when it has none.</summary>
    /// <param name="bBreakAnim">Whether what is on the track is ended first.</param>
    public static TrackEntry? PlaySkelAnim(Node obj, string animName, int track, bool bLoop, bool bBreakAnim)
    {
        var skeleton = obj.Find<Skeleton>();
        if (bBreakAnim)
        {
            skeleton?.Stop(track);
        }
        return skeleton?.Play(animName, bLoop, track);
    }

    /// <summary>Plays a clip at some speed, on a node whose skeleton may lack the clip.</summary>
    public static void SafePlayAnim(Node obj, string animName, int track, bool bLoop, float timeScale)
    {
        if (obj.Find<Skeleton>() is not { } skeleton)
        {
            return;
        }
        if (skeleton.Rig.FindClip(animName) is null)
        {
            Log.Warning($"Error playing anim {animName} for {obj.Name}. reason: the rig has no such clip");
            return;
        }

        skeleton.Play(animName, bLoop, track);
        skeleton.TimeScale = timeScale;
    }
}
