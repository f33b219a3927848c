using System.CommandLine;

namespace Fangfield.Dev;

/// <summary><c>--gateway URL</c>: a server that somebody started by itself, which the game plays against.</summary>
internal static class GatewayOption
{
    public static Option<Uri> Create(string description) =>
        new("--gateway")
        {
            Description = description,
            CustomParser = result =>
            {
                string text = result.Tokens[0].Value;
                if (Uri.TryCreate(text, UriKind.Absolute, out Uri? url) && url.Scheme is "http" or "https")
                    return url;
                result.AddError("--gateway must be an address such as http://127.0.0.1:5170.");
                return null;
            },
        };
}
