using System.Xml.Linq;

namespace Zubalo.Bake.Drawings;

public sealed partial class Drawing
{
    public static bool IsHidden(XElement element) => (string?)element.Attribute("display") == "none";

    /// <summary>
    /// A variant that shows one element alone, even a hidden one, under what its ancestors hand down to it.
    /// </summary>
    /// <param name="without">Which of the element's descendants to leave out.</param>
    /// <param name="reveal">A hidden descendant to show.</param>
    public XElement Isolate(XElement part, Func<XElement, bool> without, XElement? reveal = null)
    {
        var shown = Copy(part);
        foreach (var ancestor in part.Ancestors())
        {
            shown = new XElement(ancestor.Name, Attributes(ancestor, unhide: true), shown);
        }

        // Whatever is referred to comes along under its id, wherever it stood.
        var links = Root.DescendantsAndSelf().SelectMany(Links).ToHashSet();
        var shared = Root.Descendants().Where(element => IsShared(element) && !element.Ancestors().Any(IsShared));
        shown.AddFirst(new XElement(Root.Name.Namespace + "defs", shared));
        return shown;

        bool IsShared(XElement element) =>
            element.Name.LocalName == "style" || links.Contains($"#{element.Attribute("id")?.Value}");

        XElement Copy(XElement element) =>
            new(
                element.Name,
                Attributes(element, unhide: element == part || element == reveal),
                element.Elements().Where(child => !without(child)).Select(Copy)
            );
    }

    private static IEnumerable<XAttribute> Attributes(XElement element, bool unhide) =>
        element.Attributes().Where(attribute => attribute.Name != "id" && !(unhide && attribute.Name == "display"));
}
