namespace Fangfield.Content;

/// <summary>
/// The shape of a legion on the 7 x 7 cells where cards may stand, front row first and alike on both sides. G is a
/// guard, F a fighter, R a shooter and S support; capitals are the core, and small letters join when the army can
/// afford them.
/// </summary>
public sealed class Formation(string picture)
{
    public const int Middle = 4;

    public static IReadOnlyList<Formation> All { get; } =
    [
        // Shield wall
        new(
            """
            . g G G G g .
            . f F . F f .
            . . . . . . .
            . . . . . . .
            . r R R R r .
            . . s . s . .
            . . . S . . .
            """
        ),
        // Wedge
        new(
            """
            . . . G . . .
            . . F . F . .
            . F . . . F .
            f . . . . . f
            f . r R r . f
            . r R . R r .
            . . s S s . .
            """
        ),
        // Horns
        new(
            """
            F . . . . . F
            F f . . . f F
            . f g G g f .
            . . . . . . .
            . . R R R . .
            . r . s . r .
            . . s . s . .
            """
        ),
        // Fortress
        new(
            """
            . g G G G g .
            . g . . . g .
            . F . . . F .
            . f . . . f .
            . f R R R f .
            . . s S s . .
            . . . . . . .
            """
        ),
        // Columns
        new(
            """
            . G . . . G .
            . F . g . F .
            . F . . . F .
            . f . . . f .
            . R . r . R .
            . r . S . r .
            . s . . . s .
            """
        ),
        // Horde
        new(
            """
            f F F F F F f
            . f F . F f .
            f . . . . . f
            . . . . . . .
            . . r R r . .
            . . . . . . .
            . . s . s . .
            """
        ),
        // Diamond
        new(
            """
            . . . G . . .
            . . g F g . .
            . F . . . F .
            f . . . . . f
            . R . r . R .
            . . r S r . .
            . . . s . . .
            """
        ),
        // Battery
        new(
            """
            . . G G G . .
            . f . f . f .
            . . . . . . .
            . . . . . . .
            r . R . R . r
            . r . r . r .
            s . S s S . s
            """
        ),
        // Chequer
        new(
            """
            g . G . G . g
            . F . F . F .
            f . . . . . f
            . r . . . r .
            r . R . R . r
            . s . S . s .
            . . . . . . .
            """
        ),
        // Crescent
        new(
            """
            g . . . . . g
            G . . . . . G
            f F . . . F f
            . f . . . f .
            . r F g F r .
            . . R R R . .
            . . s S s . .
            """
        ),
        // Cross
        new(
            """
            . . g G g . .
            . . f F f . .
            g F . . . F g
            f R . . . R f
            . . r R r . .
            . . r S r . .
            . . . s . . .
            """
        ),
    ];

    /// <summary>The places in the order in which they are filled: the core first, and from the middle outwards.</summary>
    public IEnumerable<Post> Posts() =>
        from row in picture.Replace(" ", "").ReplaceLineEndings("\n").Split('\n').Index()
        from offset in Enumerable.Range(0, Middle)
        let mark = row.Item[Middle - 1 + offset]
        where mark != '.'
        orderby char.IsLower(mark), offset, row.Index
        select new Post(RoleOf(mark), char.IsUpper(mark), row.Index + 1, offset);

    private static Role RoleOf(char mark) =>
        char.ToUpperInvariant(mark) switch
        {
            'G' => Role.Guard,
            'F' => Role.Fighter,
            'R' => Role.Shooter,
            'S' => Role.Support,
            _ => throw new FormatException($"'{mark}' is no role."),
        };

    /// <summary>A cell of the middle column, or the two cells at the same offset from it.</summary>
    public sealed record Post(Role Role, bool IsCore, int Row, int Offset)
    {
        public int[] Columns => Offset == 0 ? [Middle] : [Middle - Offset, Middle + Offset];

        /// <summary>Whether a hero in the middle, who takes three cells by three, leaves room for it.</summary>
        public bool IsClearOfMiddle => Offset > 1 || Math.Abs(Row - Middle) > 1;
    }
}
