namespace Bellwick.Screens;

/// <summary>The camera that every scene starts with.</summary>
static class Cameras
{
    const float Depth = -10;

    public static Node Main(float y = 0) =>
        new Node("Main Camera") { LocalPosition = new Vector3(0, y, Depth) }.Add(new Camera { Background = Theme.Page }).Node;
}
