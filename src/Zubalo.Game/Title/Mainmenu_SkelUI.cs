namespace Zubalo.Game.Title;

/// <summary>One of the title screen's skeletons, and the clip with which it makes its entrance.</summary>
public sealed class Mainmenu_SkelUI(Skeleton skeletonAnimation, string animationName) : Component
{
    /// <summary>Goes to the first frame of its own clip, and waits there.</summary>
    public void ResetSkelAnim()
    {
        skeletonAnimation.Play(animationName);
        StopSkelAnim();
    }

    /// <summary>Plays a clip; an empty name stands for its own.</summary>
    public void StartSkelAnim(string anim = "", bool bLoop = false)
    {
        skeletonAnimation.Play(anim.Length > 0 ? anim : animationName, bLoop);
        ResumeSkelAnim();
    }

    public void ResumeSkelAnim() => skeletonAnimation.TimeScale = 1;

    public void StopSkelAnim() => skeletonAnimation.TimeScale = 0;
}
