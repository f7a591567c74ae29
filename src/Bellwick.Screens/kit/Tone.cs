namespace Bellwick.Screens;

/// <summary>One of the colours that buttons, ribbons and badges come in: a face and the lip beneath it.</summary>
public sealed record Tone(string Name, Color Face, Color Lip);
