/*
 * Places a sprite by its node's transform and has the painter draw it.
 */
namespace Bellwick.Engine;

public sealed class SpriteRenderer : Renderer
{
    [Bundled] public Sprite? Sprite { get; set; }

    internal override void Draw(Painter painter, in Matrix3x2 view)
    {
        if (Sprite is not { } sprite)
            return;

        // Set before drawing, as it governs later calls; the node's matrix applies first, then the
        // view.
        painter.Transform = Node.LocalToWorld * view;
        painter.DrawSprite(sprite, sprite.Bounds, Color, Material?.Shader);
    }
}
