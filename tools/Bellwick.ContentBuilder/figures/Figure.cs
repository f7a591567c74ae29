/*
 * Builds the SVG symbol of one person from an Outfit. The constructor turns body and pose numbers
 * into shared measurements, and Draw uses them to root the limbs, torso and head, wrapping each in
 * a group that carries its bone name and pivot. Heights are negative because y grows downwards in
 * SVG, with the ground at zero. Paint order is document order, so the sequence of bones in Draw
 * and of shapes in Torso and Head decides what covers what.
 */
using System.Xml.Linq;
using static System.FormattableString;

namespace Bellwick.ContentBuilder;

/// <summary>Poses an outfit and draws it, bone by bone.</summary>
sealed partial class Figure
{
    const float Outline = 5;
    /// <summary>
    /// Measured up from the hips before the torso is scaled, so a taller body also carries its head
    /// higher.
    /// </summary>
    const float NeckHeight = 58;
    const float SkullAboveNeck = 30;
    const float SideOnWidth = 0.84f;
    const float SeatedSkirtLength = 0.6f;
    const float FaceSlide = 18;

    readonly Outfit outfit;
    readonly string view;
    readonly float limbScale;
    readonly float lean;
    readonly Vector2 torsoScale;
    readonly Vector2 hips;

    public Figure(Outfit outfit)
    {
        this.outfit = outfit;
        view = outfit.View;
        limbScale = outfit.Body.Number("limbs");
        // The lean in degrees joins the bend of the pose to the stoop of the body; the head takes
        // only the first, see OnNeck.
        lean = outfit.Pose.Number("lean") + outfit.Body.Number("stoop");
        torsoScale = new(outfit.Body.Number("width") * (view == "side" ? SideOnWidth : 1), outfit.Body.Number("height"));
        // The seat is a fixed height but the hip height shrinks with the legs: seat 0, hip 80 and
        // limbs 0.5 put the hips at -40.
        hips = new(0, -(outfit.Pose.Number("seat") + outfit.Pose.Number("hip") * limbScale));
    }

    public XElement Draw()
    {
        // Side -1 roots the far limb to the left of the middle and 1 the near limb to the right.
        var (farArm, nearArm) = (Arm("arm-far", -1), Arm("arm-near", 1));
        var (farLeg, nearLeg) = (Leg("leg-far", -1), Leg("leg-near", 1));
        var neck = OnTorso(new(0, -NeckHeight));

        // An arm that crosses the chest has to be drawn with the body; only its shoulder stays behind.
        var across = view == "front" && farArm.Across;
        return new(SvgPicture.Namespace + "symbol", new XAttribute("id", "person"), new XAttribute("overflow", "visible"),
            new XAttribute("data-hand", Point(nearArm.End)), new XAttribute(Drawing.FigureMark, outfit.Identity),
            Bone("arm-far", farArm.Root, across ? Disc(farArm.Root, 4, SleeveColour) : DrawArm(farArm)),
            Bone("leg-far", farLeg.Root, Shadow(), DrawLeg(farLeg)),
            Bone("leg-near", nearLeg.Root, DrawLeg(nearLeg)),
            Bone("body", hips, Torso(), across ? DrawArm(farArm) : null),
            Bone("hair-back", neck, OnNeck(neck, Hair("behind"))),
            Bone("head", neck, OnNeck(neck, Head())),
            Bone("arm-near", nearArm.Root, DrawArm(nearArm)));
    }

    XElement[] Torso()
    {
        var top = outfit.Top.Shapes(view);
        // The pattern goes over the first shape of the top and under the rest, such as trimmings.
        // A top therefore needs at least one shape in each view it is drawn in, or InsertRange
        // throws.
        top.InsertRange(1, outfit.Pattern.Shapes(view));
        // The lower garment takes its width from the torso but its length from the legs, and turns
        // by half the lean so that it bridges upright legs and a bent back.
        var skirtScale = torsoScale with { Y = limbScale * (outfit.Pose.Is("seated") ? SeatedSkirtLength : 1) };
        return [Place(hips, lean / 2, skirtScale, outfit.Bottom.Shapes(view)), Place(hips, lean, torsoScale, top)];
    }

    /// <summary>
    /// Collects the shapes from back to front: skull, face, beard, nape, hair, glasses, hat. Seen
    /// from behind, the face, beard and glasses are left out.
    /// </summary>
    List<XElement> Head()
    {
        var wrapped = outfit.Hat.Is("wraps");
        var head = outfit.HeadPiece("skull").Shapes(view);
        if (view != "back")
            head.AddRange([Slid(outfit.Face, FaceSlide), Slid(outfit.Beard, outfit.Beard.Number("slide"))]);
        if (!wrapped && !outfit.Hair.Is("bare"))
            head.AddRange(outfit.HeadPiece("nape").Shapes(view));
        head.AddRange(Hair(layer: null));
        // Side on, the ear lies over the hair; in the other views it goes in first, so the skull
        // covers its inner edge.
        if (!wrapped && !outfit.Hair.Is("hides-ears"))
            head.InsertRange(view == "side" ? head.Count : 0, outfit.HeadPiece("ear").Shapes(view));
        if (view != "back")
            head.Add(Slid(outfit.Glasses, FaceSlide));
        return [.. head, .. outfit.Hat.Shapes(view)];
    }

    /// <summary>
    /// A hat that wraps the head hides all hair, on both layers. Under other hats not marked open,
    /// the tall parts of the hair are left out.
    /// </summary>
    List<XElement> Hair(string? layer) =>
        outfit.Hat.Is("wraps") ? [] : outfit.Hair.Shapes(view, layer, underHat: !outfit.Hat.Is("open"));

    XElement Slid(FigurePart part, float slide) => Place(new(view == "side" ? slide : 0, 0), 0, Vector2.One, part.Shapes(view));

    /// <summary>
    /// Stoop is left out of the turn, so a bent back moves the head without tipping it. The hair
    /// behind and the head both come through here, which keeps them aligned.
    /// </summary>
    XElement OnNeck(Vector2 neck, List<XElement> shapes)
    {
        var scale = outfit.Body.Number("head");
        var turn = outfit.Pose.Number("lean") + outfit.Pose.Number("nod");
        return Place(neck + Turned(new(1, -SkullAboveNeck * scale), turn), turn, new(scale), shapes);
    }

    /// <summary>
    /// Scales a point given relative to the hips, then turns it about them, as Place does with the
    /// torso shapes. This keeps shoulders and neck attached when the body leans.
    /// </summary>
    Vector2 OnTorso(Vector2 point) => hips + Turned(point * torsoScale, lean);

    /// <summary>
    /// It lies in the far leg's bone, ahead of the leg shapes, so both legs are painted over it.
    /// Null is fine as content, since XElement.Add ignores it.
    /// </summary>
    XElement? Shadow() => outfit.Pose.Is("seat") || outfit.Pose.Is("afloat") ? null : Shape("ellipse", ("cx", 5), ("cy", 0),
        ("rx", MathF.Round(40 * torsoScale.X)), ("ry", 10), ("fill", Palette.InkHex), ("fill-opacity", 0.16), ("stroke", "none"));

    static XElement Bone(string name, Vector2 pivot, params object?[] content)
    {
        var bone = Shape("g", ("data-bone", name), ("data-pivot", Point(pivot)), ("class", "ink"));
        bone.Add(content);
        return bone;
    }

    // Lines keep their weight however the part is scaled: a child is drawn with the same pen as an adult.
    static XElement Place(Vector2 origin, float degrees, Vector2 scale, List<XElement> shapes)
    {
        var transform = Invariant($"translate({Point(origin)}) rotate({degrees:0.#}) scale({scale.X:0.##} {scale.Y:0.##})");
        // Dividing by the mean of both scales cancels the group's scaling: at 0.5 by 0.5 the pen
        // is 10, which comes out as 5.
        var pen = MathF.Round(Outline * 2 / (scale.X + scale.Y), 1);
        var group = Shape("g", ("transform", transform), ("stroke-width", pen));
        group.Add(shapes);
        return group;
    }

    static XElement Shape(string name, params (string Name, object Value)[] attributes) =>
        new(SvgPicture.Namespace + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    /// <summary>
    /// With y downwards a positive angle turns clockwise, the same as rotate in SVG: (0, -58)
    /// turned by 90 becomes (58, 0).
    /// </summary>
    static Vector2 Turned(Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    static string Point(Vector2 point) => Invariant($"{point.X:0.#} {point.Y:0.#}");
}
