namespace Fangfield.Server;

/// <summary>A route that answers POST.</summary>
internal sealed class PostAttribute(string path) : RouteAttribute("POST", path);
