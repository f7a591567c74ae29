/*
 * Turns the three-point limb lines of a pose into arms and legs, drawn as stroked tubes that end
 * in a hand or a shoe. Arm and Leg choose a root and a scale, PoseLimb reads the line of that name
 * from the pose symbol, and the Limb it returns goes to DrawArm or DrawLeg. The roots depend on
 * hips, lean and torsoScale, so the constructor must have set those first.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Bellwick.ContentBuilder;

sealed partial class Figure
{
    const float LimbOutline = 8.5f;

    readonly record struct Limb(Vector2 Root, Vector2 Joint, Vector2 End, float Foot, bool Across)
    {
        /// <summary>
        /// The joint is only the control point of the curve, so an elbow or knee is rounded and the
        /// line passes near the joint, not through it.
        /// </summary>
        public string Whole => $"M{Point(Root)}L{Point(Vector2.Lerp(Root, Joint, 0.4f))}"
            + $"Q{Point(Joint)} {Point(Vector2.Lerp(Joint, End, 0.6f))}L{Point(End)}";

        public string Upper => $"M{Point(Root)}L{Point(Vector2.Lerp(Root, Joint, 0.62f))}";
    }

    string SleeveColour => outfit.Top.Is("layered") ? outfit.Top.Trim : outfit.Top.Main;

    // Short limbs are thinner, but less than in proportion.
    float Girth => (1 + limbScale * torsoScale.X) / 2;

    Limb Arm(string name, int side)
    {
        var shoulder = OnTorso(new(side * (view == "side" ? 11 : 22), -43));

        // Where shoulders are narrow the arms reach wider, or a raised hand would cover the face.
        var spread = view == "side" || torsoScale.X < 0.8f ? 1.3f : 1.05f;
        // Arms never shrink below 0.76 of full size, while legs follow limbScale all the way down.
        return PoseLimb(name, shoulder, lean, new Vector2(spread, 1) * MathF.Max(limbScale, 0.76f));
    }

    Limb Leg(string name, int side) =>
        PoseLimb(name, hips + new Vector2(side * (view == "side" ? 7 : 11) * torsoScale.X, 0), 0, new(limbScale));

    Limb PoseLimb(string name, Vector2 root, float turn, Vector2 scale)
    {
        // A pose must have a line for each of the four limb names; First throws when one is
        // missing.
        var line = outfit.Pose.Symbol.Elements().First(limb => (string?)limb.Attribute("data-limb") == name);
        // Points are offsets from the root, scaled before they are turned. Just one space or comma
        // may stand between numbers, since an empty piece fails to parse. The first point goes
        // unused because the root takes its place.
        var points = line.Attribute("points")!.Value.Split(' ', ',').Select(n => float.Parse(n, CultureInfo.InvariantCulture))
            .Chunk(2).Select(pair => root + Turned(new Vector2(pair) * scale, turn)).ToArray();
        var foot = (float?)line.Attribute("data-foot") ?? 0;
        return new(root, points[1], points[2], foot, line.Attribute("data-across") is not null);
    }

    XElement[] DrawArm(Limb arm) =>
    [
        .. Clothed(arm, 11 * Girth, outfit.Top.Text("sleeves"), SleeveColour),
        Disc(arm.End, 8 * MathF.Sqrt(Girth), outfit.Skin),
    ];

    /// <summary>
    /// The shoe shrinks with the leg but never grows past its drawn size: a girth of 0.8 gives
    /// 0.85, and 1.2 gives 1.
    /// </summary>
    XElement[] DrawLeg(Limb leg) =>
    [
        .. Clothed(leg, 13 * Girth, outfit.Bottom.Text("legs"), outfit.Bottom.Main),
        Place(leg.End, leg.Foot, new(MathF.Min(1, Girth + 0.05f)), outfit.Shoes.Shapes(view)),
    ];

    /// <summary>
    /// A short sleeve is drawn 5 wider than the bare limb and after it, so the cloth covers the
    /// skin. A missing or unknown cover leaves the limb bare.
    /// </summary>
    XElement[] Clothed(Limb limb, float width, string? cover, string cloth) => cover switch
    {
        "long" => Tube(limb.Whole, width + 1, cloth),
        "short" => [.. Tube(limb.Whole, width - 2, outfit.Skin), .. Tube(limb.Upper, width + 3, cloth)],
        _ => Tube(limb.Whole, width - 2, outfit.Skin),
    };

    /// <summary>
    /// The same path is stroked twice: first wider, in the inherited line colour, then in the cloth
    /// colour. What still shows of the first is an outline of 4.25 on each side.
    /// </summary>
    static XElement[] Tube(string path, float width, string colour) =>
    [
        Shape("path", ("d", path), ("stroke-width", MathF.Round(width + LimbOutline, 1))),
        Shape("path", ("d", path), ("stroke-width", MathF.Round(width, 1)), ("stroke", colour)),
    ];

    static XElement Disc(Vector2 centre, float radius, string colour) => Shape("circle", ("cx", MathF.Round(centre.X, 1)),
        ("cy", MathF.Round(centre.Y, 1)), ("r", MathF.Round(radius, 1)), ("fill", colour), ("stroke-width", 4));
}
