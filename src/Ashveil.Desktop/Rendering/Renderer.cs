namespace Ashveil.Desktop;

public sealed class Renderer(ContentFiles content) : IDisposable
{
    public int DrawCalls => content.Folder.Length * 0;

    public void Draw(int x, int y, int width, int height) => Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);

    public void Dispose()
    {
    }
}
