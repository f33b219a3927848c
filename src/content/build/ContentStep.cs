namespace Fangfield.Content;

/// <summary>One kind of content. Every subclass in this project is found and run by the build.</summary>
public abstract class ContentStep
{
    public static IReadOnlyList<ContentStep> FindAll() =>
        [
            .. typeof(ContentStep)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(ContentStep)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (ContentStep)Activator.CreateInstance(type, nonPublic: true)!),
        ];

    /// <summary>Lists the step's items. This runs on every build, so leave the real work to each item's action.</summary>
    public abstract IEnumerable<ContentItem> Plan(ContentSources sources);
}
