namespace Zubalo.Bake.Fonts;

/// <summary>The game's one typeface, embedded from its package so that no installed font matters.</summary>
public static class Typeface
{
    public static SKTypeface Load() =>
        SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream("Fonts/typeface.ttf"));
}
