namespace Fangfield.Server.Tests;

/// <summary>Short ways to read a reply by its exact keys.</summary>
public static class Replies
{
    public static int Int(this JsonNode node, string key) => (int)node[key]!;

    public static string Text(this JsonNode node, string key) => (string)node[key]!;

    public static int[] Each(this JsonNode? array, string key) => [.. array!.AsArray().Select(item => item!.Int(key))];

    /// <summary>A bundle's rewards in order: "Gold 10, Gem 2".</summary>
    public static string Items(this JsonNode bundle) =>
        string.Join(", ", bundle["Itemlist"]!.AsArray().Select(item => $"{item!["Key"]} {item["Amount"]}"));
}
