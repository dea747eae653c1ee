/*
 * Turns a drawing whose groups are marked with data attributes into a RigBuilder full of bones,
 * slots and rendered attachments. Assemble first refuses visible shapes outside the slots, then
 * adds the bones, then the slots, which look their bones up by name. Pictures walks the same slots
 * and choices but only isolates them, without touching _rig, so it needs no Assemble before it.
 * Faults in the markup are thrown through the drawing, with the element at fault.
 */
using System.Xml.Linq;
using Zubalo.Bake.Atlases;
using Zubalo.Bake.Drawings;
using Zubalo.Engine.Skeletons;

namespace Zubalo.Bake.Rigs;

/// <summary>Takes a drawing apart along its bone, slot and attachment groups.</summary>
public sealed class CutOut(Drawing drawing)
{
    private const string Bone = "data-bone";
    private const string Slot = "data-slot";
    private const string Attachment = "data-attachment";

    private static readonly string[] Shapes =
    [
        "path",
        "rect",
        "circle",
        "ellipse",
        "line",
        "polyline",
        "polygon",
        "use",
    ];

    private readonly RigBuilder _rig = new(drawing.Name, Placement.AsDrawn);

    /// <summary>
    /// Call this once: on a second run the bones and slots already in _rig would be refused as
    /// duplicates.
    /// </summary>
    public RigBuilder Assemble()
    {
        CheckAllIsInSlots(drawing.Root);
        // All bones go in before any slot, because data-on may name a bone that comes later in the
        // drawing.
        foreach (var bone in GroupsWith(Bone))
        {
            AddBone(bone);
        }

        foreach (var slot in GroupsWith(Slot))
        {
            AddSlot(slot);
        }

        return _rig;
    }

    /// <summary>Each picture that a slot can show, alone, as its sprite shows it: for a contact sheet.</summary>
    public IEnumerable<(string Slot, string Attachment, XElement Picture)> Pictures() =>
        GroupsWith(Slot)
            .SelectMany(slot =>
                Choices(slot).Select(choice => (Value(slot, Slot)!, NameOf(slot, choice), Isolated(slot, choice)))
            );

    private static string? Value(XElement element, string attribute) => element.Attribute(attribute)?.Value;

    /// <summary>
    /// A slot without marked children is its own single choice, so the list is never empty; NameOf
    /// then gives that choice the slot's name.
    /// </summary>
    private static List<XElement> Choices(XElement slot) =>
        [.. slot.Elements().Where(child => Value(child, Attachment) is not null).DefaultIfEmpty(slot)];

    private static string NameOf(XElement slot, XElement choice) => Value(choice, Attachment) ?? Value(slot, Slot)!;

    /// <summary>
    /// Descendants come in document order, so an outer bone is added before the bones inside it,
    /// and slots keep the order of the drawing.
    /// </summary>
    private IEnumerable<XElement> GroupsWith(string attribute) =>
        drawing.Root.Descendants().Where(element => Value(element, attribute) is not null);

    private void CheckAllIsInSlots(XElement group)
    {
        // A slot is skipped with all it holds, and so is anything hidden. Of the rest only plain
        // groups are entered, so shapes kept in definitions, for example, raise no fault.
        foreach (var child in group.Elements().Where(child => Value(child, Slot) is null && !Drawing.IsHidden(child)))
        {
            if (Shapes.Contains(child.Name.LocalName))
            {
                throw drawing.Fault(child, "this shape lies in no slot, so the rig would not show it");
            }

            if (child.Name.LocalName == "g")
            {
                CheckAllIsInSlots(child);
            }
        }
    }

    private void AddBone(XElement group)
    {
        var name = Value(group, Bone)!;
        // The builder starts out with a bone called "root", so a drawing cannot use that name for
        // its own.
        if (_rig.IndexOfBone(name) >= 0)
        {
            throw drawing.Fault(group, $"there is already a bone \"{name}\"");
        }

        // The pivot is read as a point of the whole drawing, which holds only while no group round
        // it moves or scales its contents.
        if (group.AncestorsAndSelf().Any(element => Value(element, "transform") is not null))
        {
            throw drawing.Fault(group, "a bone and the groups round it cannot have a transform");
        }

        var pivot = drawing.Numbers(group, "data-pivot", 2) ?? throw drawing.Fault(group, "the bone has no data-pivot");
        // The search for the parent starts outside this group, which would otherwise find its own
        // name, not yet added.
        _rig.AddBone(name, BoneRound(group.Parent!), new(pivot[0], pivot[1]));
    }

    /// <summary>
    /// Ancestors run from the inside out, so the first attribute found is that of the nearest bone.
    /// </summary>
    private int BoneRound(XElement element) =>
        element.AncestorsAndSelf().Attributes(Bone).FirstOrDefault() is { } bone
            ? _rig.IndexOfBone(bone.Value)
            : RigBuilder.Root;

    private void AddSlot(XElement group)
    {
        var name = Value(group, Slot)!;
        // An explicit data-on wins over nesting. Only an unknown name there gives -1, as a slot
        // outside every bone falls back to the root.
        var bone = Value(group, "data-on") is { } other ? _rig.IndexOfBone(other) : BoneRound(group);
        var choices = Choices(group);
        if (bone < 0)
        {
            throw drawing.Fault(group, "data-on names no bone");
        }

        if (_rig.IndexOfSlot(name) >= 0 || choices.DistinctBy(choice => NameOf(group, choice)).Count() < choices.Count)
        {
            throw drawing.Fault(group, $"the slot \"{name}\", or one of its attachments, is there twice");
        }

        var attachments = choices
            .Select(choice => (Name: NameOf(group, choice), Raster: drawing.Render(Isolated(group, choice)).Trimmed()))
            .ToList();
        // The rig starts with the first choice that is not hidden, or with nothing if the slot or
        // all its choices are hidden.
        var setup = Drawing.IsHidden(group) ? null : choices.FirstOrDefault(choice => !Drawing.IsHidden(choice));
        // The union of all the attachments' areas gives the slot one strip, so a bend does not
        // change when the attachment does. Aggregate has no seed and relies on there being a
        // choice.
        var strip = attachments.Select(it => it.Raster.Area).Aggregate(SKRect.Union);
        _rig.AddSlot(name, bone, attachments, setup is null ? null : NameOf(group, setup), BendOf(group), strip);
    }

    private XElement Isolated(XElement slot, XElement choice)
    {
        return drawing.Isolate(slot, IsAnotherPicture, reveal: choice);

        // Slots nested in this one count as other pictures too, since they get sprites of their
        // own.
        bool IsAnotherPicture(XElement element) =>
            element != choice && (Value(element, Slot) ?? Value(element, Attachment)) is not null;
    }

    private BendAxis BendOf(XElement slot) =>
        Value(slot, "data-bend") switch
        {
            null => BendAxis.None,
            "x" => BendAxis.X,
            "y" => BendAxis.Y,
            _ => throw drawing.Fault(slot, "data-bend is \"x\" or \"y\""),
        };
}
