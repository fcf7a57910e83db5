using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Ashveil.Desktop;

/// <summary>
/// The SVG files under content/icons, by file name. The root element's viewBox gives a picture's size in interface
/// units, and its data-slice attribute the nine-slice border: one number, or left, top, right and bottom.
/// </summary>
public sealed class IconShelf(ContentFiles content)
{
    private const string Folder = "icons";

    private readonly Lazy<ILookup<string, string>> files =
        new(() => content.List(Folder, "*.svg").ToLookup(path => Path.GetFileNameWithoutExtension(path)));

    private readonly ConcurrentDictionary<string, Picture?> pictures = [];
    private readonly ConcurrentDictionary<string, Lazy<SKPicture>> drawings = [];
    private Task? readingAhead;

    /// <summary>Reports files that share a name, cannot be read or draw nothing.</summary>
    public static void Check(ContentFiles content, ContentReport report)
    {
        var shelf = new IconShelf(content);
        foreach (var namesakes in shelf.files.Value)
        {
            foreach (var path in namesakes.Skip(1))
                report.Error(path, 0, $"{namesakes.First()} has the same name");
            report.Attempt(() => shelf.CheckDrawing(namesakes.First()));
        }
    }

    /// <summary>Null for a name that no file has.</summary>
    /// <exception cref="ContentException">The file is broken.</exception>
    public Picture? Find(string name) => pictures.GetOrAdd(
        name, static (key, shelf) => shelf.files.Value[key].Select(shelf.Measure).FirstOrDefault(), this);

    /// <summary>
    /// Reads every file's drawing on a worker thread, so that a picture's first rasterising does not wait for its
    /// file to be read and parsed. Only the first call starts it.
    /// </summary>
    internal void ReadAhead()
    {
        if (readingAhead != null)
            return;
        readingAhead = Task.Factory.StartNew(
            () =>
            {
                foreach (var namesakes in files.Value)
                    Drawing(namesakes.First());
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
    }

    /// <summary>Draws a picture over the whole of a bitmap.</summary>
    internal SKBitmap Rasterise(Picture picture, int width, int height)
    {
        var drawing = Drawing(files.Value[picture.Name].First());
        var bitmap = Atlas.NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    /// <summary>Two threads that ask for one drawing at once read it once.</summary>
    private SKPicture Drawing(string path) =>
        drawings.GetOrAdd(path, static (key, shelf) => new Lazy<SKPicture>(() => shelf.Load(key)), this).Value;

    private static float[] Numbers(XAttribute? attribute) =>
        [.. (attribute?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, out var number) ? number : float.NaN)];

    private Picture Measure(string path)
    {
        var root = ReadRoot(path);
        var line = ((IXmlLineInfo)root).LineNumber;
        if (Numbers(root.Attribute("viewBox")) is not [_, _, > 0 and var width, > 0 and var height])
            throw new ContentException(path, line, "the svg element needs a viewBox, such as \"0 0 64 64\"");

        var border = Numbers(root.Attribute("data-slice")) switch
        {
            [] => default,
            [>= 0 and var all] => new Border(all, all, all, all),
            [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom] =>
                new Border(left, top, right, bottom),
            _ => throw new ContentException(path, line, "data-slice takes one number, or left, top, right and bottom"),
        };
        if (border.Left + border.Right >= width || border.Top + border.Bottom >= height)
            throw new ContentException(path, line, "data-slice leaves no middle to stretch");
        return new Picture(new Vector2(width, height), border) { Name = Path.GetFileNameWithoutExtension(path) };
    }

    private XElement ReadRoot(string path)
    {
        try
        {
            return XElement.Parse(content.ReadText(path), LoadOptions.SetLineInfo);
        }
        catch (XmlException failure)
        {
            throw new ContentException(path, failure.LineNumber, failure.Message);
        }
    }

    /// <summary>The drawing alone: the parsed document that it was made from is let go.</summary>
    private SKPicture Load(string path)
    {
        // With the size spelled out, the drawing covers exactly the viewBox.
        var (root, size) = (ReadRoot(path), Measure(path).Size);
        root.SetAttributeValue("width", size.X);
        root.SetAttributeValue("height", size.Y);
        using var svg = new SKSvg();
        if (svg.FromSvg(root.ToString()) is not { } drawing)
            throw new ContentException(path, 0, "it is not an SVG picture");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
        return recorder.EndRecording();
    }

    private void CheckDrawing(string path)
    {
        const int side = 32;
        using var bitmap = Rasterise(Measure(path), side, side);
        if (!bitmap.GetPixelSpan().ContainsAnyExcept((byte)0))
            throw new ContentException(path, 0, "it draws nothing");
    }
}
