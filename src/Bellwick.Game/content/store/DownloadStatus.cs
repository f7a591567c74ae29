namespace Bellwick.Game;

/// <summary>The news of a finished download.</summary>
/// <param name="LocalPath">Exactly what <see cref="StaticController.GetLocalPath"/> gives for the resource.</param>
/// <param name="State">True on success.</param>
public sealed record DownloadStatus(string LocalPath, bool State);
