/*
 * Checks, as a drawing is constructed, that it needs nothing outside itself. Links gathers
 * references from href and url(...) in attributes, and CheckStandsAlone compares them with the ids
 * present. Isolate uses Links too, to find what a part must bring along.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zubalo.Bake.Drawings;

public sealed partial class Drawing
{
    /// <summary>
    /// Quotes and spaces are left out of the capture, so url('#a') gives #a.
    /// </summary>
    [GeneratedRegex(@"url\(\s*['""]?([^)'""\s]*)")]
    private static partial Regex UrlReference { get; }

    /// <summary>What an element refers to, as written: "#id".</summary>
    public static IEnumerable<string> Links(XElement element) =>
        element
            .Attributes()
            .SelectMany(attribute =>
                attribute.Name.LocalName == "href"
                    ? [attribute.Value]
                    : UrlReference.Matches(attribute.Value).Select(match => match.Groups[1].Value)
            );

    /// <summary>A renderer skips what it cannot resolve, so a mistyped id would otherwise be a silent hole.</summary>
    private void CheckStandsAlone()
    {
        // Ids get a leading # to match links as written, so a link to another file or address
        // fails as well.
        var ids = Root.DescendantsAndSelf().Attributes("id").Select(id => $"#{id.Value}").ToHashSet();
        foreach (var element in Root.Descendants())
        {
            if (element.Name.LocalName is "text" or "image" or "script" or "foreignObject")
            {
                throw Fault(element, $"<{element.Name.LocalName}> is not allowed in a drawing");
            }

            if (Links(element).FirstOrDefault(link => !ids.Contains(link)) is { } broken)
            {
                throw Fault(element, $"\"{broken}\" is not an id of this file");
            }
        }
    }
}
