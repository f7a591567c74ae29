namespace Bellwick.ContentBuilder;

/// <summary>One object to find: how much of it shows, and how many things near it look like it.</summary>
sealed record ObjectStats(string Name, float Visible, int LookAlikes);
