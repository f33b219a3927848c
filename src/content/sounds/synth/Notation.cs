namespace Fangfield.Content;

/// <summary>Reads steps such as "C4 - . E4+G4": a name sounds, "+" joins a chord, "-" holds and "." rests.</summary>
public static class Notation
{
    public readonly record struct Held(string[] Names, int Start, int Steps);

    public static string[] Steps(string text) => text.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Held> Read(string text)
    {
        var steps = Steps(text);
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is not ("-" or "."))
                yield return new(steps[i].Split('+'), i, 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count());
        }
    }
}
