namespace Zubalo.Engine.Scenes;

/// <summary>What becomes of the loaded scenes when another arrives.</summary>
public enum LoadMode
{
    Replace,
    Additive,
}
