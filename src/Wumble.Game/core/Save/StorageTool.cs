using System.Runtime.Serialization;

namespace Wumble.Game;

/// <summary>
/// Keeps one whole object of each record type in a file named after the type. A record is a
/// <c>[Serializable]</c> class whose saved fields are primitives, dates, texts, other records, or lists of these.
/// </summary>
public static class StorageTool
{
    public const string cfg_ExtraName = ".data";

    private const int FailuresToTellPlayer = 3;

    /// <summary>True while the last few saves have all failed: progress is no longer being kept.</summary>
    public static bool KeepsFailing => Writer.MostFailuresInARow >= FailuresToTellPlayer;

    private static string cfg_BasePath =>
        App.Platform == AppPlatform.Windows && !App.IsEditor ? App.DataPath : App.PersistentDataPath;

    private static SaveWriter Writer => Run.Single<SaveWriter>();

    /// <summary>Captures the record as it is now and returns; a worker writes it.</summary>
    public static void SaveClassToLocal<T>(T model)
        where T : class
    {
        try
        {
            var snapshot = new SaveSnapshot(NrbfWriter.Write(model), TimeSpan.FromSeconds(Clock.RealTime));
            Writer.Enqueue(PathOf<T>(), snapshot);
        }
        catch (SerializationException error)
        {
            Writer.FileAt(PathOf<T>()).CountFailure();
            Debug.Log(error.Message);
        }
    }

    /// <summary>Writes the record before it returns, and says whether that worked.</summary>
    public static bool TrySaveNow<T>(T model)
        where T : class
    {
        SaveClassToLocal(model);
        Flush();
        return Writer.FileAt(PathOf<T>()).FailuresInARow == 0;
    }

    /// <summary>
    /// Replaces the model with the saved record. An unreadable save is set aside and the backup tried; when there is
    /// nothing to read, the model stays as it is.
    /// </summary>
    /// <param name="model">The record to replace.</param>
    /// <param name="isSound">
    /// Rejects a record that reads well but cannot be played. The worker also asks it before renewing the backup.
    /// </param>
    public static SaveLoadResult LoadClassFromLocal<T>(ref T model, Func<T, bool>? isSound = null)
        where T : class
    {
        Flush();
        return Writer.FileAt(PathOf<T>()).Load(ref model, isSound ?? (_ => true));
    }

    /// <summary>Deletes the record's save and its backup.</summary>
    public static void DeleteLocal<T>()
    {
        Flush();
        Writer.FileAt(PathOf<T>()).Delete();
    }

    /// <summary>Returns once every save made so far has been written, or has failed.</summary>
    public static void Flush() => Writer.Flush();

    public static string PathOf<T>() => $"{cfg_BasePath}/{typeof(T).Name}{cfg_ExtraName}";
}
