namespace Ashveil.Game;

// Whether the cloud copy holds all that the local records do. A mark in the data folder says that it may not: it is
// written with the first change that no upload has carried, and removed only once an upload of every change is stored.
public static partial class FileSaveLoad
{
    private const string BehindMark = "cloud-behind";

    /// <summary>Whether the local records hold a change that no stored upload carries.</summary>
    public static bool CloudBehind => Uploads.Behind ??= Files.Read(BehindMark) is not null;

    /// <summary>How many times this run has changed a record; an upload packed at the same count carries them all.</summary>
    public static long RecordChanges => Uploads.Changes;

    /// <summary>Notes that an upload has been stored in the cloud; it clears the mark if nothing changed since its pack.</summary>
    public static void UploadStored(long changesWhenPacked)
    {
        if (changesWhenPacked != Uploads.Changes || !CloudBehind)
            return;
        Files.Delete(BehindMark);
        Uploads.Behind = false;
    }

    /// <summary>
    /// Record writes within the scope leave the mark alone: the defaults of a first start hold nothing to lose, and
    /// the records of a cloud copy are in the cloud already.
    /// </summary>
    public static IDisposable NotLocalChanges() => new QuietScope(Uploads);

    private static Uploaded Uploads => World.State<Uploaded>();

    private static void NoteChange(string name)
    {
        var uploads = Uploads;
        if (name == StampRecord || uploads.Quiet > 0)
            return;
        uploads.Changes++;
        if (CloudBehind)
            return;
        Files.Write(BehindMark, [1]);
        uploads.Behind = true;
    }

    private sealed class Uploaded
    {
        public bool? Behind;
        public long Changes;
        public int Quiet;
    }

    private sealed class QuietScope : IDisposable
    {
        private Uploaded? uploads;

        public QuietScope(Uploaded uploads)
        {
            this.uploads = uploads;
            uploads.Quiet++;
        }

        public void Dispose()
        {
            if (uploads is not null)
                uploads.Quiet--;
            uploads = null;
        }
    }
}
