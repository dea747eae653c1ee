namespace Zubalo.Game.Sea;

/// <summary>The hero's phrases, dealt so that each comes once before any comes again.</summary>
internal sealed class PhraseDeck
{
    private const int NPHRASES = 166;

    private readonly List<string> _undealt = [];

    public string Draw()
    {
        if (_undealt.Count == 0)
        {
            var texts = Enumerable.Range(1, NPHRASES).Select(number => TextConst.SafeGet($"PHRASES{number:00}"));
            _undealt.AddRange(texts.Where(text => text.Length > 0).DefaultIfEmpty(""));
            Utility.Shuffle(_undealt);
        }
        var phrase = _undealt[^1];
        _undealt.RemoveAt(_undealt.Count - 1);
        return phrase;
    }
}
