/*
 * Turns a Model into one flat byte array and back. Write and Read walk the same fields in the same
 * order, and the private helpers come in pairs that do likewise. Apart from counts, string lengths
 * and null flags, nothing in the bytes marks where a field starts, so a change on one side needs
 * the same change on the other and a new signature. Models.Parse passes Read the bytes of a whole
 * file.
 */
using System.Runtime.InteropServices;

namespace Fangfield.Engine;

/// <summary>The binary form in which the content build hands a model to the game.</summary>
public static class ModelFile
{
    public const string Extension = ".model";

    // "FMD" and the version of the layout.
    private const int Signature = 0x02_44_4D_46;

    public static byte[] Write(Model model)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Signature);
        writer.Write(model.Name);
        WriteMesh(writer, model.Detailed);
        WriteMesh(writer, model.Middle);
        WriteMesh(writer, model.Distant);
        WriteList(writer, model.Bones, writer.Write);
        WriteBlock(writer, model.Poses);
        WriteList(writer, model.Clips, clip => WriteClip(writer, clip));
        WriteList(writer, model.Sockets, socket => WriteSocket(writer, socket));
        WriteVector(writer, model.BoundsMin);
        WriteVector(writer, model.BoundsMax);
        WriteVector(writer, model.FocusCentre);
        writer.Write(model.FocusRadius);
        // BinaryWriter hands its bytes straight to the MemoryStream, so the array is complete
        // although the writer is not yet disposed.
        return stream.ToArray();
    }

    public static Model Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        // The number is stored little-endian, so a file starts with the bytes 46 4D 44 02. Input
        // of fewer than four bytes fails in ReadInt32 with an EndOfStreamException instead.
        if (reader.ReadInt32() != Signature)
            throw new InvalidDataException("Not a model file of this version of the game.");

        // An object initializer runs its assignments from top to bottom, so their order here is
        // the order of the file. Moving one would misread what follows it.
        return new Model
        {
            Name = reader.ReadString(),
            Detailed = ReadMesh(reader),
            Middle = ReadMesh(reader),
            Distant = ReadMesh(reader),
            Bones = ReadList(reader, reader.ReadString),
            Poses = ReadBlock<Matrix4x4>(reader),
            Clips = ReadList(reader, () => ReadClip(reader)),
            Sockets = ReadList(reader, () => ReadSocket(reader)),
            BoundsMin = ReadVector(reader),
            BoundsMax = ReadVector(reader),
            FocusCentre = ReadVector(reader),
            FocusRadius = reader.ReadSingle(),
        };
    }

    private static void WriteMesh(BinaryWriter writer, ModelMesh mesh)
    {
        WriteBlock(writer, mesh.Vertices);
        WriteBlock(writer, mesh.Indices);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the vertices are read first, as WriteMesh
    /// puts them. ReadEvent, ReadSocket and ReadVector rely on the same rule.
    /// </summary>
    private static ModelMesh ReadMesh(BinaryReader reader) =>
        new(ReadBlock<ModelVertex>(reader), ReadBlock<ushort>(reader));

    private static void WriteClip(BinaryWriter writer, AnimationClip clip)
    {
        writer.Write(clip.Name);
        writer.Write(clip.Frames);
        writer.Write(clip.FirstPose);
        writer.Write(clip.Loops);
        WriteOptional(writer, clip.Next);
        WriteList(writer, clip.Events, clipEvent => WriteEvent(writer, clipEvent));
    }

    private static AnimationClip ReadClip(BinaryReader reader) =>
        new()
        {
            Name = reader.ReadString(),
            Frames = reader.ReadInt32(),
            FirstPose = reader.ReadInt32(),
            Loops = reader.ReadBoolean(),
            Next = ReadOptional(reader),
            Events = ReadList(reader, () => ReadEvent(reader)),
        };

    private static void WriteEvent(BinaryWriter writer, ClipEvent clipEvent)
    {
        writer.Write(clipEvent.Frame);
        writer.Write(clipEvent.Method);
        WriteOptional(writer, clipEvent.Argument);
    }

    private static ClipEvent ReadEvent(BinaryReader reader) =>
        new(reader.ReadInt32(), reader.ReadString(), ReadOptional(reader));

    private static void WriteSocket(BinaryWriter writer, ModelSocket socket)
    {
        writer.Write(socket.Name);
        writer.Write(socket.Bone);
        WriteVector(writer, socket.Position);
    }

    private static ModelSocket ReadSocket(BinaryReader reader) =>
        new(reader.ReadString(), reader.ReadInt32(), ReadVector(reader));

    private static void WriteVector(BinaryWriter writer, Vector3 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
        writer.Write(vector.Z);
    }

    private static Vector3 ReadVector(BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    /// <summary>
    /// A flag byte comes first, which keeps null apart from an empty text: null takes the flag
    /// alone.
    /// </summary>
    private static void WriteOptional(BinaryWriter writer, string? text)
    {
        writer.Write(text != null);
        if (text != null)
            writer.Write(text);
    }

    private static string? ReadOptional(BinaryReader reader) => reader.ReadBoolean() ? reader.ReadString() : null;

    /// <summary>
    /// The count comes first and the items follow without separators, so the reading delegate must
    /// consume exactly what writeItem wrote.
    /// </summary>
    private static void WriteList<T>(BinaryWriter writer, T[] items, Action<T> writeItem)
    {
        writer.Write(items.Length);
        Array.ForEach(items, writeItem);
    }

    /// <summary>
    /// The array is filled in a single pass, so each call of readItem picks up where the last one
    /// stopped. A count of 0 gives an empty array; a negative one throws.
    /// </summary>
    private static T[] ReadList<T>(BinaryReader reader, Func<T> readItem) =>
        [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => readItem())];

    /// <summary>
    /// Copies the items' memory as it stands, so the layout of T is part of the format: a changed
    /// field in ModelVertex makes existing files unreadable. Three indices take 4 + 3 × 2 = 10
    /// bytes, three vertices 4 + 3 × 32 = 100.
    /// </summary>
    private static void WriteBlock<T>(BinaryWriter writer, T[] items)
        where T : unmanaged
    {
        writer.Write(items.Length);
        writer.Write(MemoryMarshal.AsBytes(items.AsSpan()));
    }

    private static T[] ReadBlock<T>(BinaryReader reader)
        where T : unmanaged
    {
        var items = new T[reader.ReadInt32()];
        // BinaryReader has not read ahead, so the base stream stands right behind the count. The
        // bytes land directly in the array, and a stream that ends early throws.
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }
}
