/*
 * Plans the steps in parallel, then builds the items whose source hash differs from the journal's
 * or whose files are gone, and carries the other entries over. The new journal holds just the
 * items that succeeded, and the rest of Run works from it: leftovers are deleted, manifests
 * written, and the journal itself saved. Attempt turns an exception in planning or building into
 * an error, so that other items go on. Errors and counts pile up in fields, so each Run needs a
 * new instance.
 */
using System.Collections.Concurrent;

namespace Fangfield.Content;

/// <summary>Brings the content folder up to date: builds stale items, drops what no item makes, writes the manifests.</summary>
public sealed class ContentBuild(ContentSources sources, string outputFolder)
{
    private static readonly string[] AssetFolders = [ContentFolder.BuiltIn, ContentFolder.Groups];

    private readonly ConcurrentDictionary<string, BuildJournal.Entry> _journal = [];
    private readonly ConcurrentQueue<string> _errors = [];
    private readonly ConcurrentDictionary<string, object> _writing = [];
    private int _built;

    public BuildResult Run(IEnumerable<ContentStep> steps)
    {
        Directory.CreateDirectory(outputFolder);
        var previous = BuildJournal.Read(outputFolder);
        var jobs = steps.AsParallel().SelectMany(Plan).ToList();
        ReportDuplicates(jobs.Select(job => job.Id), "is planned twice");

        // Items differ a thousandfold in cost, so they are handed out one at a time.
        Parallel.ForEach(
            Partitioner.Create(jobs.DistinctBy(job => job.Id), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            job => Attempt(job.Id, () => _journal[job.Id] = Update(job, previous.GetValueOrDefault(job.Id)))
        );

        // An item that failed has no entry here, so its earlier files count as leftovers and the
        // next run builds it again.
        var files = _journal.Values.SelectMany(entry => entry.Files).ToList();
        ReportDuplicates(files.Select(file => $"{file.Folder}/{file.Entry.Label}/{file.Entry.Name}"), "is made twice");
        RemoveLeftovers(previous.Values.SelectMany(entry => entry.Files), files);
        WriteManifests(files);
        // Saved last: if a run stops before this, the old hashes remain and whatever changed is
        // built again.
        WriteIfChanged(BuildJournal.FileName, BuildJournal.ToJson(_journal));
        return new BuildResult(_built, jobs.Count, [.. _errors]);
    }

    private List<Job> Plan(ContentStep step)
    {
        var type = step.GetType();
        List<Job> jobs = [];
        // The query is lazy, so it has to be drained inside Attempt for a fault in planning or
        // hashing to be caught.
        Attempt(
            type.Name,
            () =>
                jobs.AddRange(
                    from item in step.Plan(sources)
                    let hash = sources.Hash([.. sources.FilesOf(type), .. item.Sources])
                    select new Job($"{type.Name}/{item.Name}", hash, item.Build)
                )
        );
        return jobs;
    }

    private BuildJournal.Entry Update(Job job, BuildJournal.Entry? last)
    {
        // Without an earlier entry the hash is null and matches nothing. A missing output file
        // also forces a build, even when the sources are unchanged.
        if (last?.SourceHash == job.SourceHash && last.Files.All(file => File.Exists(PathOf(file.RelativePath))))
            return last;

        var output = new ContentOutput();
        job.Build(output);
        foreach (var (file, bytes) in output.Files)
            WriteIfChanged(file.RelativePath, bytes);
        // Counts an item even when its files came out the same and none was written. Items build
        // in parallel, hence the atomic increment.
        Interlocked.Increment(ref _built);
        return new BuildJournal.Entry(job.SourceHash, [.. output.Files.Select(made => made.File)]);
    }

    private void RemoveLeftovers(IEnumerable<ContentFile> before, List<ContentFile> now)
    {
        // Paths are compared across all items, so a file that moved from one item to another is
        // kept.
        var gone = before.Select(file => file.RelativePath).Except(now.Select(file => file.RelativePath));
        foreach (var path in gone.Select(PathOf).Where(File.Exists))
            File.Delete(path);
    }

    private void WriteManifests(List<ContentFile> files)
    {
        foreach (var folder in AssetFolders)
        {
            // Parallel builds fill the journal in no fixed order; sorting gives equal content
            // equal bytes, so an unchanged manifest is not rewritten.
            var entries = files
                .Where(file => file.Folder == folder)
                .Select(file => file.Entry)
                .OrderBy(entry => entry.RelativePath, StringComparer.Ordinal);
            WriteIfChanged($"{folder}/{AssetManifest.FileName}", new AssetManifest([.. entries]).ToJson());
        }
    }

    // Two items that make one file are a fault, reported once both have been built. Until then they take turns,
    // because writers of one file share its temporary file.
    private void WriteIfChanged(string relativePath, byte[] bytes)
    {
        var path = PathOf(relativePath);
        lock (_writing.GetOrAdd(path, _ => new object()))
        {
            if (!File.Exists(path) || !File.ReadAllBytes(path).SequenceEqual(bytes))
                AtomicFile.Write(path, bytes, flush: false);
        }
    }

    private void ReportDuplicates(IEnumerable<string> names, string fault)
    {
        foreach (var (name, _) in names.CountBy(name => name).Where(count => count.Value > 1))
            _errors.Enqueue($"{name} {fault}.");
    }

    private void Attempt(string name, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            // Bad content needs just its message; other exceptions keep their type and stack
            // trace.
            _errors.Enqueue($"{name}: {(error is InvalidDataException ? error.Message : error)}");
        }
    }

    private string PathOf(string relativePath) => Path.Combine(outputFolder, relativePath);

    private sealed record Job(string Id, string SourceHash, Action<ContentOutput> Build);
}
