/*
 * Makes the sprites and particles that a level shows outside the display canvas: the hint's ring,
 * the mark for a miss, the star burst and the trail. The ring is built once for HintController,
 * while the other three are handed to GamePlayController as factories. Their sorting orders are
 * taken from the display layer, the ring one below it and the rest one above. Emitter gives the
 * particle systems their sprite and order, and Behind then sets some of them deeper.
 */
namespace Bellwick.Screens;

static partial class GameplayScreen
{
    const float MissMarkScale = 0.8f;
    const float BurstSeconds = 0.8f;

    static int UnderDisplay => Layer.Display.Order - 1;

    /// <summary>The order of a flying object too.</summary>
    static int OverDisplay => Layer.Display.Order + 1;

    /// <summary>
    /// The reward colour fills two of the five places. StarBurst takes its glow from index 2, so a
    /// new order here changes that colour too.
    /// </summary>
    static Color[] Golds => [Theme.Reward.Face, Theme.Reward.Face, Color.Hex(0xffe58a), Color.Hex(0xf29440), Theme.White];

    static Node HintRing() =>
        new Node("Hint ring") { LocalPosition = HintController.Parked }
            .Add(new SpriteRenderer { Sprite = Art.HintRing, SortingOrder = UnderDisplay }).Node;

    static Wrong MissMark()
    {
        // The cross is a child, so its scale of 0.8 leaves the mark's own node at full scale.
        var mark = new Node("Miss mark").Add(new Wrong());
        mark.Node.AddChild(new Node("Cross") { LocalScale = new(MissMarkScale) })
            .Add(new SpriteRenderer { Sprite = Art.MissMark, SortingOrder = OverDisplay });
        return mark;
    }

    // The game shows bursts and trails at half scale, so a unit here is 48 pixels.
    static ParticleSystem StarBurst()
    {
        // At 48 pixels to a unit, a speed of 9 to 15 comes to 432 to 720 pixels a second before
        // drag.
        var stars = Emitter(Art.ParticleStar, new()
        {
            Burst = 14,
            Lifetime = new(0.6f, BurstSeconds),
            Distance = 1,
            Speed = new(9, 15),
            Drag = 4.5f,
            Gravity = 5,
            Size = new(1, 1.6f),
            Spin = new(-240, 240),
            Palette = Golds,
        });
        var glints = Emitter(Art.Sparkle, new()
        {
            Burst = 9,
            Lifetime = new(0.35f, 0.55f),
            Distance = new(0.8f, 1.8f),
            Speed = new(2, 6),
            Drag = 3,
            Size = new(0.9f, 1.5f),
        });
        // The time equals the longest life of a star; the glints and the glow last 0.55 at most.
        // If a lifetime here is raised above it, raise BurstSeconds too.
        stars.Node.Add(new DisableMe { time = BurstSeconds });
        return stars.With(glints, Behind(Emitter(Art.Glow, new() { Burst = 1, Lifetime = 0.55f, Size = 8, Color = Golds[2] })));
    }

    static TrailParticle Trail()
    {
        ParticleSystem[] systems =
        [
            Behind(Emitter(Art.ParticleStar, new()
            {
                PerUnit = 2, LeavesTrail = true, Lifetime = new(0.3f, 0.5f), Distance = new(0, 0.7f), Speed = new(0.3f, 2),
                Size = new(0.6f, 1.2f), Spin = new(-200, 200), Palette = Golds,
            })),
            Behind(Emitter(Art.Sparkle, new()
            {
                PerUnit = 1.2f, LeavesTrail = true, Lifetime = new(0.25f, 0.45f), Distance = new(0.3f, 1), Size = new(0.6f, 1.1f),
            })),
        ];
        // The same systems become the component's list and the node's children, so one added to
        // the array reaches both.
        return new Node("Trail").Add(new TrailParticle { ParticleSystems = systems }).With(systems);
    }

    static ParticleSystem Emitter(Sprite sprite, ParticleSystem system)
    {
        // Overwrites any sprite or order already set on the system passed in.
        system.Sprite = sprite;
        system.SortingOrder = OverDisplay;
        return new Node(sprite.Name).Add(system);
    }

    /// <summary>Sets particles back, so that the found object shows in front of them.</summary>
    static ParticleSystem Behind(ParticleSystem system)
    {
        // The emitters share one sorting order with the flying object, so only depth can part
        // them.
        system.Node.LocalPosition = 5 * Vector3.UnitZ;
        return system;
    }
}
