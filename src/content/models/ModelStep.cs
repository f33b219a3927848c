namespace Fangfield.Content;

/// <summary>Builds every <see cref="ModelRecipe"/> of this project into the asset group "Animations".</summary>
public sealed class ModelStep : ContentStep
{
    public override IEnumerable<ContentItem> Plan(ContentSources sources) =>
        typeof(ModelRecipe)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ModelRecipe)) && !type.IsAbstract)
            .Select(type => new ContentItem(type.Name, SourcesOf(type, sources), output => Build(type, output)));

    // A recipe may borrow from its bases and from helpers that stand beside it, but not from other recipes.
    private static List<string> SourcesOf(Type type, ContentSources sources)
    {
        List<string> files =
        [
            .. sources.Files("models", "*.cs").Where(file => !file.EndsWith("Model.cs", StringComparison.Ordinal)),
        ];
        for (var each = type; each != typeof(ModelRecipe); each = each.BaseType!)
            files.AddRange(sources.FilesOf(each));
        return files;
    }

    private static void Build(Type type, ContentOutput output)
    {
        var model = ((ModelRecipe)Activator.CreateInstance(type, nonPublic: true)!).Build();
        output.AddToGroup(AssetLabels.Animations, model.Name + ModelFile.Extension, ModelFile.Write(model));
    }
}
