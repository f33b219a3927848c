/*
 * Serves files from one folder through streams that open the file anew for every read. GetFileInfo
 * wraps a found file in an AssetFile, whose CreateReadStream gives a PieceByPiece that remembers
 * only a path, a length and a position. All these streams share one semaphore, which bounds how
 * many files are open for reading at once. Directory listings and change notices are not offered.
 */
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Primitives;

namespace Fangfield.Server;

/// <summary>
/// The asset groups' files, each opened only for as long as a piece of it is read, a few at a time. So a file sent to
/// a game that reads it slowly, or not at all, holds no file open meanwhile, and nobody waits for it to be read.
/// </summary>
internal sealed class AssetFiles(string folder) : IFileProvider, IDisposable
{
    private readonly PhysicalFileProvider _files = new(folder);
    /// <summary>
    /// Belongs to the provider and is disposed with it, so streams must not be read after that.
    /// </summary>
    private readonly SemaphoreSlim _reads = new(ConnectionBound.AssetSends);

    /// <summary>
    /// Directories and missing files both come back as not found. The physical path is taken here
    /// because AssetFile itself reports none.
    /// </summary>
    public IFileInfo GetFileInfo(string subpath) =>
        _files.GetFileInfo(subpath) is { Exists: true, IsDirectory: false, PhysicalPath: { } path } file
            ? new AssetFile(file, path, _reads)
            : new NotFoundFileInfo(subpath);

    public IDirectoryContents GetDirectoryContents(string subpath) => NotFoundDirectoryContents.Singleton;

    public IChangeToken Watch(string filter) => NullChangeToken.Singleton;

    public void Dispose()
    {
        _files.Dispose();
        _reads.Dispose();
    }

    /// <summary>With no path of its own, so that it is sent through <see cref="CreateReadStream"/>.</summary>
    private sealed class AssetFile(IFileInfo file, string path, SemaphoreSlim reads) : IFileInfo
    {
        public bool Exists => true;

        /// <summary>
        /// Length and LastModified are read once, when the file is looked up, so they stay the same
        /// for as long as this object is used.
        /// </summary>
        public long Length { get; } = file.Length;

        public string? PhysicalPath => null;

        public string Name => file.Name;

        public DateTimeOffset LastModified { get; } = file.LastModified;

        public bool IsDirectory => false;

        public Stream CreateReadStream() => new PieceByPiece(path, Length, reads);
    }

    private sealed class PieceByPiece(string path, long length, SemaphoreSlim reads) : Stream
    {
        public override bool CanRead => true;

        public override bool CanSeek => true;

        public override bool CanWrite => false;

        public override long Length => length;

        /// <summary>
        /// The only state kept between reads, since the file is closed after each one.
        /// </summary>
        public override long Position { get; set; }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            // The wait stands outside the try, so that a wait that fails does not release a place
            // it never took.
            reads.Wait();
            try
            {
                return ReadPiece(buffer);
            }
            finally
            {
                reads.Release();
            }
        }

        /// <summary>
        /// Only the wait for a place is asynchronous; the read itself blocks its thread for one
        /// piece. Cancelling has no effect once the place is taken.
        /// </summary>
        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default)
        {
            await reads.WaitAsync(cancel);
            try
            {
                return ReadPiece(buffer.Span);
            }
            finally
            {
                reads.Release();
            }
        }

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
            ReadAsync(buffer.AsMemory(offset, count), cancel).AsTask();

        /// <summary>
        /// Moves the position without touching the file. From the end, an offset of -100 in a file
        /// of 1000 bytes gives 900.
        /// </summary>
        public override long Seek(long offset, SeekOrigin origin) =>
            Position = origin switch
            {
                SeekOrigin.Begin => offset,
                SeekOrigin.Current => Position + offset,
                _ => length + offset,
            };

        public override void Flush() { }

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        /// <summary>
        /// Callers must hold a place in the semaphore. The file is closed again before this
        /// returns, and a result of 0 for a buffer that is not empty means the end of the file.
        /// </summary>
        private int ReadPiece(Span<byte> buffer)
        {
            // Sharing lets others write, replace or delete the file while a piece is read. With no
            // buffer, nothing is read ahead that closing the file would throw away.
            using var file = new FileStream(
                path,
                new FileStreamOptions
                {
                    Mode = FileMode.Open,
                    Access = FileAccess.Read,
                    Share = FileShare.ReadWrite | FileShare.Delete,
                    BufferSize = 0,
                }
            );
            file.Position = Position;
            int read = file.Read(buffer);
            // Moves on by what was really read, which may be less than the buffer holds, so the
            // next piece begins just after this one. If opening or reading throws, the position
            // stays put.
            Position += read;
            return read;
        }
    }
}
