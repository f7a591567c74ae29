namespace Bellwick.Game;

/// <summary>A marker that content can put on an object.</summary>
public sealed class SelfDefine : Component;
