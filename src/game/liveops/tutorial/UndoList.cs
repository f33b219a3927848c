namespace Fangfield.Game;

/// <summary>Changes to be taken back, the latest first.</summary>
internal sealed class UndoList
{
    private readonly Stack<Action> _actions = [];

    public void Add(Action undo) => _actions.Push(undo);

    public void Undo()
    {
        while (_actions.TryPop(out var undo))
            undo();
    }
}
