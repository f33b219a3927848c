namespace Fangfield.Server;

/// <summary>Names the content table whose rows a class reads.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class TableAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
