using System.Diagnostics.CodeAnalysis;

namespace Zubalo.Engine.Scenes;

/// <summary>Tells a reference to a live object from one that is absent or destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
