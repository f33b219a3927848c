namespace Fangfield.Content;

/// <summary>A piece of content that is built on its own, side by side with the others, and only when it is stale.</summary>
/// <param name="Name">Unique within its step.</param>
/// <param name="Sources">
/// The files and folders, relative to src/content, whose change makes it stale. The step's own file always counts.
/// </param>
public sealed record ContentItem(string Name, IReadOnlyList<string> Sources, Action<ContentOutput> Build);
