using System.Diagnostics.CodeAnalysis;
using System.Text;
using Zephoria.Engine.Storage;

namespace Zephoria.Core;

/// <summary>Keeps a company as encrypted JSON files in the data folder, one for each record.</summary>
public sealed class LocalUserDataAccesser : IUserDataAccess
{
    private readonly string userDataRootDirectory = Path.Combine(Host.Current.DataFolder, "UserData");
    private readonly SaveFolder? _folder;

    /// <summary>A store of no company, which is good for <see cref="DeleteAllData"/> alone.</summary>
    public LocalUserDataAccesser()
    {
    }

    public LocalUserDataAccesser(int companyId)
        : this(companyId, new SaveDisk())
    {
    }

    internal LocalUserDataAccesser(int companyId, SaveDisk disk)
    {
        var userDataCompanyDirectory = Path.Combine(userDataRootDirectory, $"Company{companyId}");
        Log.Info(userDataCompanyDirectory);
        _folder = new SaveFolder(userDataCompanyDirectory, disk);
        LeavingRefusalsToTheNextSave(() => disk.CreateFolder(userDataCompanyDirectory));
    }

    private SaveFolder Folder => _folder ?? throw new InvalidOperationException("This store belongs to no company.");

    public bool LoadManagerData<T>([NotNullWhen(true)] out T? record, string keyName)
        where T : class, ISaveRecord, new() => ReadData(out record, keyName);

    public bool LoadBasicObjectData<T>([NotNullWhen(true)] out T? record, string keyName)
        where T : class, ISaveRecord, new() => ReadData(out record, keyName);

    public void SaveManagerDate<T>(T record, string keyName)
        where T : ISaveRecord => WriteData(record, keyName);

    public void SaveBasicObjectData<T>(T record, string keyName)
        where T : ISaveRecord => WriteData(record, keyName);

    public string LogData<T>(T record)
        where T : ISaveRecord => Encoding.UTF8.GetString(SaveFile.ToJson(record));

    public void SaveSet(IReadOnlyList<(string Key, ISaveRecord Record)> records) => Folder.WriteSet(Encoded(records));

    public void SaveNewSet(IReadOnlyList<(string Key, ISaveRecord Record)> records) => Folder.WriteNewSet(Encoded(records));

    public bool OpenSet(Func<IReadOnlyList<(string Key, ISaveRecord Record)>> blanks)
    {
        // A company with no file at all is new. Otherwise, a file that holds no record is as damaged as a garbled one.
        var isOnDisk = blanks().Any(file => File.Exists(Folder.PathOf(file.Key)));
        var files = blanks().Select(file => (file.Key, Damage: FindDamage(file.Key, file.Record, isOnDisk))).ToList();
        var damaged = files.FindAll(file => file.Damage is not null);
        if (damaged.Count > 0)
        {
            if (!blanks().All(file => IsGood(Folder.PreviousPathOf(file.Key), file.Record)))
            {
                var earlier = files.Exists(file => File.Exists(Folder.PreviousPathOf(file.Key)))
                    ? "The earlier save cannot be loaded either"
                    : "There is no earlier save to go back to";
                throw new FatalException($"{damaged[0].Damage} {earlier}, so nothing was changed.");
            }

            foreach (var (key, damage) in damaged)
            {
                var keptAs = File.Exists(Folder.PathOf(key)) ? $" It is set aside as {Folder.PathForDamaged(key)}." : "";
                Log.Fault($"{damage}{keptAs} The previous save is loaded.");
            }

            Folder.GoBack(files.Except(damaged).Select(file => file.Key), damaged.Select(file => file.Key));
        }

        LeavingRefusalsToTheNextSave(Folder.Settle);
        return damaged.Count > 0;
    }

    /// <summary>Deletes the saves of every company.</summary>
    public void DeleteAllData()
    {
        if (Directory.Exists(userDataRootDirectory))
        {
            Directory.Delete(userDataRootDirectory, recursive: true);
        }
    }

    // Every save begins with the same steps, and reports it if they fail again.
    private static void LeavingRefusalsToTheNextSave(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            Log.Info(error.Message);
        }
    }

    private static bool IsGood(string path, ISaveRecord blank)
    {
        try
        {
            return SaveFile.Read(path, blank) == SaveFile.Content.Record;
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsRefusal(error))
        {
            return false;
        }
    }

    private bool ReadData<T>([NotNullWhen(true)] out T? record, string keyName)
        where T : class, ISaveRecord, new()
    {
        var blank = new T();
        record = SaveFile.Read(Folder.PathOf(keyName), blank) == SaveFile.Content.Record ? blank : null;
        return record is not null;
    }

    private static List<(string Key, byte[] Contents)> Encoded(IReadOnlyList<(string Key, ISaveRecord Record)> records) =>
        records.Select(file => (file.Key, SaveFile.Encode(file.Record))).ToList();

    private void WriteData(ISaveRecord record, string keyName) => Folder.Write(keyName, SaveFile.Encode(record));

    /// <summary>A sentence on what is wrong with a record's file; null if nothing is.</summary>
    private string? FindDamage(string key, ISaveRecord blank, bool isSetOnDisk)
    {
        var path = Folder.PathOf(key);
        try
        {
            return SaveFile.Read(path, blank) switch
            {
                SaveFile.Content.Record => null,
                _ when !isSetOnDisk => null,
                SaveFile.Content.Empty => Damaged("it is empty"),
                _ => Damaged(File.Exists(path) ? "it holds no record" : "it is missing"),
            };
        }
        catch (InvalidDataException error)
        {
            return Damaged(error.Message);
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            throw new FatalException($"The save file {path} cannot be read: {error.Message}", error);
        }

        string Damaged(string reason) => $"The save file {path} is damaged: {reason}.";
    }
}
