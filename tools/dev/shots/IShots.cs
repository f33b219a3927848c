namespace Fangfield.Dev;

/// <summary>Takes one folder of pictures for <c>./dev shots</c>.</summary>
public interface IShots
{
    string Folder { get; }

    /// <summary>Called with a fresh world entered. Ask <see cref="Studio.Wants"/> before setting up a picture.</summary>
    void Take(Studio studio);
}
