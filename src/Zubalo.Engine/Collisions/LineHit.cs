namespace Zubalo.Engine.Collisions;

/// <summary>Where a line first meets a collider, and how far along it that is, from 0 to 1.</summary>
public readonly record struct LineHit(Collider Collider, Vector2 Point, float Fraction);
