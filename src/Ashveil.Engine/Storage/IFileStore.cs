namespace Ashveil.Engine;

/// <summary>
/// The player's data folder. Paths are relative to it and use "/". A storage fault is logged, never thrown, and a
/// read always sees the latest write, even one that the storage has not taken yet.
/// </summary>
public interface IFileStore : IShared
{
    /// <summary>The file's bytes: null when it is missing, none when it is there but cannot be read.</summary>
    byte[]? Read(string path);

    /// <summary>Replaces the whole file, so that a kill or a full disk leaves the old bytes or the new.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Whether a write waits that the storage has refused.</summary>
    bool Refusing { get; }

    /// <summary>Tries refused writes again, as every <see cref="Write"/> does.</summary>
    void RetryRefused();

    /// <summary>Returns once every write has been stored or refused.</summary>
    void Flush();

    /// <summary>Removes the file; like a write, it waits in the queue and joins the set that is open.</summary>
    void Delete(string path);

    /// <summary>
    /// Holds back every write and deletion until the returned scope ends, and then stores them as one set: a kill
    /// leaves the folder with all of them or with none. Scopes nest, each disposed once; the outermost one commits.
    /// </summary>
    IDisposable Together();

    /// <summary>Moves a damaged file to the "Damaged" folder, under a name that no earlier one has.</summary>
    void MoveAside(string path);

    void CreateFolder(string folder);

    /// <summary>The names of the files directly in a folder, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);
}
