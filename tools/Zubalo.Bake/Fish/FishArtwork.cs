using System.Xml.Linq;
using Zubalo.Bake.Atlases;
using Zubalo.Bake.Drawings;
using Zubalo.Bake.Rigs;
using Zubalo.Engine.Skeletons;

namespace Zubalo.Bake.Fish;

/// <summary>Derives a fish's icon, halves, body box and rig from its one drawing.</summary>
public sealed class FishArtwork
{
    /// <summary>In play a fish is scaled to a quarter and its halves to a half, which brings both back to as drawn.</summary>
    private const float RigScale = 4;
    private const float HalfScale = 2;

    /// <summary>How far along the body, from the snout or the top, the strip is held still.</summary>
    private const float SwimmerHold = 0.2f;
    private const float UprightHold = 0.3f;

    private const string Body = "body";
    private const string Eyelid = "eyelid";
    private const string Blink = "kedip";
    private const string UprightMotion = "pulse";

    private readonly Drawing _drawing;
    private readonly string _motion;
    private readonly Raster _raster;
    private readonly SKRect _body;
    private readonly XElement? _eyelid;

    public FishArtwork(Drawing drawing)
    {
        _drawing = drawing;
        _motion = drawing.Root.Attribute("data-motion")!.Value;
        _raster = drawing.Render().Trimmed();
        _body = _raster.SolidArea;
        _eyelid = drawing.Root.Descendants().FirstOrDefault(element => element.Attribute("id")?.Value == Eyelid);
    }

    /// <summary>Where the motions that all fish share are kept.</summary>
    public static string MotionFolder(string art) => Path.Combine(art, "Fish");

    public Artwork Derive(string art)
    {
        var centred = Placement.AsDrawn.About(new(_body.MidX, _body.MidY));
        var cut = new FishCut(_drawing, _raster, _body);
        var rig = Assemble();
        return new(
            [
                new(_drawing.Name, _raster, centred),
                new($"{_drawing.Name}_mati_kiri", cut.Head(), centred.Times(HalfScale)),
                new($"{_drawing.Name}_mati_kanan", cut.Tail(), centred.Times(HalfScale)),
                .. rig.Pictures,
            ],
            rig.Finish(Clips(rig, art), _body)
        );
    }

    private RigBuilder Assemble()
    {
        var upright = _motion == UprightMotion;
        var hold = upright
            ? new SKPoint(_body.MidX, _body.Top + UprightHold * _body.Height)
            : new SKPoint(_body.Left + SwimmerHold * _body.Width, _body.MidY);
        var axis = upright ? BendAxis.Y : BendAxis.X;
        var rig = new RigBuilder(_drawing.Name, Placement.AsDrawn.Times(RigScale));
        var mouth = rig.AddBone("mouth", RigBuilder.Root, SKPoint.Empty);
        var centre = rig.AddBone(Body, mouth, new(_body.MidX, _body.MidY));
        var spine = rig.AddBone("spine", centre, hold);
        (string, Raster)[] lids = _eyelid is null
            ? []
            : [(Eyelid, _drawing.Render(_drawing.Isolate(_eyelid, without: _ => false)).Trimmed())];
        rig.AddSlot(Body, spine, [(Body, _raster)], Body, axis, _raster.Area);
        rig.AddSlot(Eyelid, spine, lids, null, axis, _raster.Area);
        return rig;
    }

    /// <summary>The motion's clips, under those of a .rig file of the fish's own.</summary>
    private IEnumerable<RigClip> Clips(RigBuilder rig, string art)
    {
        var motion = Path.Combine(MotionFolder(art), $"{_motion}.rig");
        if (!File.Exists(motion))
        {
            throw _drawing.Fault(_drawing.Root, $"there is no motion \"{_motion}\"");
        }

        var clips = new[] { _drawing.RigPath, motion }.Where(File.Exists).SelectMany(rig.ReadClips);
        var (body, eyelid) = (rig.IndexOfSlot(Body), rig.IndexOfSlot(Eyelid));
        return _eyelid is null
            ? clips.DistinctBy(clip => clip.Name)
            : clips.Select(WithLidFollowing).Append(BlinkOf(eyelid)).DistinctBy(clip => clip.Name);

        RigClip WithLidFollowing(RigClip clip)
        {
            var waves = clip.Channels.Where(channel => channel.Kind >= ChannelKind.Bend && channel.Target == body);
            return clip with { Channels = [.. clip.Channels, .. waves.Select(wave => wave with { Target = eyelid })] };
        }
    }

    /// <summary>The eye is shut for only the start of the clip, since the pause between blinks is a multiple of it.</summary>
    private static RigClip BlinkOf(int eyelid) =>
        new(
            Blink,
            0.6f,
            [new(ChannelKind.Show, eyelid, [new(0, 0, KeyEasing.Step), new(0.14f, -1, KeyEasing.Step)])],
            []
        );
}
