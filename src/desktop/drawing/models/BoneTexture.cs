namespace Fangfield.Desktop;

/// <summary>The world matrix of every bone in a frame, as a texture that the vertex shader reads.</summary>
internal sealed class BoneTexture
{
    private const int Width = 1024;
    private const int TexelsPerBone = 3;

    private Vector4[] _texels = new Vector4[Width];
    private GpuTexture _texture = GpuTexture.ForNumbers(Width, 1);
    private int _column;
    private int _row;

    public void Clear() => (_column, _row) = (0, 0);

    /// <summary>Returns the texel of bone 0. A model's bones never span two rows.</summary>
    public Vector2 Add(in ModelDraw draw)
    {
        var bones = draw.Model.Bones.Length;
        if (_column + bones * TexelsPerBone > Width)
            (_column, _row) = (0, _row + 1);
        if (_row * Width == _texels.Length)
            Array.Resize(ref _texels, _texels.Length * 2);

        var first = new Vector2(_column, _row);
        for (var bone = 0; bone < bones; bone++, _column += TexelsPerBone)
        {
            var columns = Matrix4x4.Transpose(draw.Model.BoneMatrix(bone, draw.Pose) * draw.Transform);
            var at = _row * Width + _column;
            (_texels[at], _texels[at + 1], _texels[at + 2]) = (columns.X, columns.Y, columns.Z);
        }
        return first;
    }

    public void Upload()
    {
        if (_row >= _texture.Height)
        {
            _texture.Dispose();
            _texture = GpuTexture.ForNumbers(Width, _texels.Length / Width);
        }
        _texture.Write<Vector4>(0, 0, Width, _row + 1, _texels);
    }

    public void Bind() => _texture.Bind();
}
