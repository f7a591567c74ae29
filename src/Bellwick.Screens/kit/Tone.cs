namespace Bellwick.Screens;

/// <summary>One of the colours that buttons, ribbons and badges come in: that of the face and that of the lip beneath it.</summary>
public sealed record Tone(string Name, Color Face, Color Lip);
