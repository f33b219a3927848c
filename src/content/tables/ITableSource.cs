namespace Fangfield.Content;

/// <summary>The tables of one feature. The build finds every class that implements it.</summary>
public interface ITableSource
{
    IEnumerable<Table> Tables();
}
