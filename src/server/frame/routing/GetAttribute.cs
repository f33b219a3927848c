namespace Fangfield.Server;

/// <summary>A route that answers GET.</summary>
internal sealed class GetAttribute(string path) : RouteAttribute("GET", path);
