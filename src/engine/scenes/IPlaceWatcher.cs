namespace Fangfield.Engine;

/// <summary>Keeps something about where nodes stand, and wants to know when it goes out of date.</summary>
internal interface IPlaceWatcher
{
    void PlaceChanged();
}
