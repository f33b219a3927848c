namespace Fangfield.Content;

/// <summary>Plays one note, held for the given seconds; it may ring on for longer.</summary>
public delegate Signal Instrument(float hertz, float seconds);
