namespace Updraft.Engine.Graphics;

/// <summary>A texture that a camera draws into. Its picture lives on the graphics card only.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, null);
