namespace Fangfield.Engine;

/// <summary>How a <see cref="UiNode"/> places its children.</summary>
public enum Arrangement
{
    /// <summary>On top of each other: a child fills the node, or sits at its anchor in its own size.</summary>
    Stack,

    /// <summary>Left to right, each centred in the height. Children without a fixed width shrink to fit.</summary>
    Row,

    /// <summary>Top to bottom. Children without a fixed width are stretched to the column's.</summary>
    Column,

    /// <summary>Rows of equally wide cells.</summary>
    Grid,
}
