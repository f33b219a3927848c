using System.Globalization;
using System.Text;
using ICU4N.Text;

namespace Fangfield.Engine;

/// <summary>
/// Where the words of a Chinese or Japanese text begin, which no space shows: a dictionary of their words tells. The
/// dictionary takes some tenths of a second and some tens of megabytes to load, once for the whole program, so it is
/// loaded only when such a text must be broken into lines, or ahead of one by <see cref="Prepare"/>, and always beside
/// the frames, never in one. Until it has come, a text breaks where its marks let a line end, and it is broken again in
/// the frame in which the dictionary comes. Should it fail to load, texts break so for good. Each world reads the
/// dictionary through a reader of its own.
/// </summary>
public sealed class WordStarts
{
    private readonly Source _source;
    private BreakIterator? _reader;
    private bool _isLoading;

    // What was broken into lines while the dictionary was on its way, to be broken again when it comes.
    private readonly HashSet<Action> _waiting = [];

    public WordStarts()
        : this(Source.OfProgram) { }

    /// <summary>Reads the words through readers that this makes, on another thread; a failure is the dictionary's.</summary>
    public WordStarts(Func<BreakIterator> newReader)
        : this(new Source(newReader)) { }

    private WordStarts(Source source) => _source = source;

    /// <summary>The current world's reader has come, and texts are broken by the words it finds.</summary>
    public bool IsLoaded => _reader is not null;

    /// <summary>Begins loading the current world's reader beside the frames, unless it is here or on its way.</summary>
    public static void Prepare() => World.Current.Get<WordStarts>().Load();

    /// <summary>
    /// For each of the letters, true where a word begins; null while the dictionary is not here, and then, should it
    /// be on its way, <paramref name="whenLoaded"/> is called in the frame in which it comes.
    /// </summary>
    internal bool[]? Of(IReadOnlyList<Letter> letters, Action? whenLoaded)
    {
        if (_reader is null)
        {
            Load();
            if (_isLoading && whenLoaded is not null)
                _waiting.Add(whenLoaded);
            return null;
        }

        var text = new StringBuilder(letters.Count);
        // The letter that each character of the text belongs to: a letter beyond the first plane takes two.
        var letterOf = new List<int>(letters.Count + 1);
        foreach (var (index, letter) in letters.Index())
        {
            var rune = Rune.IsValid(letter.CodePoint) ? new Rune(letter.CodePoint) : Rune.ReplacementChar;
            for (int i = rune.Utf16SequenceLength; i > 0; i--)
                letterOf.Add(index);
            text.Append(rune.ToString());
        }
        letterOf.Add(letters.Count);

        List<int> read;
        try
        {
            read = Read(_reader, text.ToString());
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // A dictionary damaged in a part that loading did not reach.
            _reader = null;
            _source.Fail(failure);
            return null;
        }
        var starts = new bool[letters.Count + 1];
        foreach (int start in read)
            starts[letterOf[start]] = true;
        return starts;
    }

    // The reader is made on another thread, and arrives while the frame pumps the results of such work: a text broken
    // without it is broken again in that frame.
    private void Load()
    {
        if (_reader is not null || _isLoading || _source.HasFailed)
            return;
        _isLoading = true;
        Tasks
            .Offload(_ => Task.FromResult(_source.NewReader()))
            .ContinueWith(
                loaded => Guard.Run(Arrive, loaded.Result),
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously | TaskContinuationOptions.OnlyOnRanToCompletion,
                TaskScheduler.Default
            );
    }

    private void Arrive(BreakIterator? reader)
    {
        _isLoading = false;
        var waiting = _waiting.ToArray();
        _waiting.Clear();
        if (reader is null)
        {
            // The texts stand as they were broken.
            _source.Tell();
            return;
        }
        _reader = reader;
        foreach (var breakAgain in waiting)
            breakAgain();
    }

    private static List<int> Read(BreakIterator reader, string text)
    {
        reader.SetText(text);
        List<int> starts = [];
        for (int start = reader.First(); start != BreakIterator.Done; start = reader.Next())
            starts.Add(start);
        return starts;
    }

    // Where the readers come from. The program's dictionary is one for all worlds: a load that failed, as when its file
    // is missing or damaged, is not tried again, and says why once.
    private sealed class Source(Func<BreakIterator> newReader)
    {
        public static Source OfProgram { get; } =
            new(() => BreakIterator.GetWordInstance(CultureInfo.InvariantCulture));

        private Exception? _failure;
        private int _isTold;

        public bool HasFailed => Volatile.Read(ref _failure) is not null;

        /// <summary>
        /// On another thread: a reader that has read Chinese and Japanese letters once, so that what it needs of the
        /// dictionary is in; null when it failed.
        /// </summary>
        public BreakIterator? NewReader()
        {
            try
            {
                var reader = newReader();
                Read(reader, "漢字とかな");
                return reader;
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                Interlocked.CompareExchange(ref _failure, failure, null);
                return null;
            }
        }

        public void Fail(Exception failure)
        {
            Interlocked.CompareExchange(ref _failure, failure, null);
            Tell();
        }

        // An error, as a file of the program is missing or damaged, which a live build's log keeps; the game goes on
        // well enough, as its Chinese and Japanese lines end where their marks let them.
        public void Tell()
        {
            if (Volatile.Read(ref _failure) is not { } failure || Interlocked.Exchange(ref _isTold, 1) != 0)
                return;
            var cause = failure.GetBaseException();
            Log.Error(
                $"Chinese and Japanese lines end only where their marks allow, as their dictionary of words did not load: {cause.GetType().Name}: {cause.Message}".ReplaceLineEndings(
                    " "
                )
            );
        }
    }
}
