/*
 * Reads and writes one company's records through a SaveFolder, with SaveFile turning records into
 * file contents and back. OpenSet comes before the loads: Examine tries the set in place and, if
 * anything there is damaged, the previous set, without changing a file. Depending on what it
 * finds, OpenSet then leaves the files alone, restores the previous set through GoBack, starts
 * agreed records anew through StartAnew, or throws. Single records are written by WriteData, whole
 * sets by SaveSet and SaveNewSet.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Zephoria.Engine.Storage;

namespace Zephoria.Core;

/// <summary>Keeps a company as encrypted JSON files in the data folder, one for each record.</summary>
public sealed class LocalUserDataAccesser : IUserDataAccess
{
    /// <summary>
    /// Set by an initializer, so it is ready when a constructor body calls CompanyDirectory.
    /// </summary>
    private readonly string userDataRootDirectory = Path.Combine(Host.Current.DataFolder, "UserData");
    private readonly SaveFolder? _folder;
    private readonly string _companyDirectory = "";

    /// <summary>A store of no company, which is good for <see cref="DeleteAllData"/> alone.</summary>
    public LocalUserDataAccesser()
    {
    }

    public LocalUserDataAccesser(int companyId)
        : this(companyId, new SaveDisk())
    {
    }

    /// <summary>
    /// Takes the disk from the caller, and shares it between the folder and the creation of the
    /// directory. If the file system refuses the directory, that is only logged and construction
    /// still succeeds.
    /// </summary>
    internal LocalUserDataAccesser(int companyId, SaveDisk disk)
    {
        var userDataCompanyDirectory = _companyDirectory = CompanyDirectory(companyId);
        Log.Info(userDataCompanyDirectory);
        _folder = new SaveFolder(userDataCompanyDirectory, disk);
        LeavingRefusalsToTheNextSave(() => disk.CreateFolder(userDataCompanyDirectory));
    }

    /// <summary>
    /// Null only after the parameterless constructor, so loading or saving through such a store
    /// throws here.
    /// </summary>
    private SaveFolder Folder => _folder ?? throw new InvalidOperationException("This store belongs to no company.");

    /// <summary>
    /// Manager and basic records share one set of files: the same key reaches the same file through
    /// either pair of methods.
    /// </summary>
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

    public void SaveNewSet(IReadOnlyList<(string Key, ISaveRecord Record)> records) =>
        Folder.WriteSet(Encoded(records), keepsWhatIsInPlace: false);

    /// <summary>What stands in the way of opening a company's set, found by reading alone; null when it opens.</summary>
    public static SaveTrouble? FindTrouble(int companyId, Func<IReadOnlyList<(string Key, ISaveRecord Record)>> blanks) =>
        Examine(new SaveFolder(new LocalUserDataAccesser().CompanyDirectory(companyId), new SaveDisk()), blanks).Trouble;

    public bool OpenSet(Func<IReadOnlyList<(string Key, ISaveRecord Record)>> blanks, SaveTrouble? accepted = null)
    {
        var (damaged, trouble) = Examine(Folder, blanks);
        if (trouble is not null)
        {
            // The agreement must match the trouble found just now, so consent to one trouble does
            // not cover a different one that has turned up since. Examine only reads, so nothing
            // has changed when this throws.
            if (accepted is null || !trouble.CanStartAnew || !trouble.IsSameAs(accepted))
            {
                throw new FatalException($"{trouble.Message} Nothing was changed.");
            }

            StartAnew(trouble, blanks().Select(file => file.Key), damaged.ConvertAll(file => file.Key));
            return false;
        }

        if (damaged.Count > 0)
        {
            // Reaching this with damaged files and no trouble means that every record of the
            // previous set could be read.
            GoBack(damaged, blanks().Select(file => file.Key));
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

    // The files that are damaged, and whether no set can be read whole, as found by reading alone.
    private static (List<(string Key, string Damage)> Damaged, SaveTrouble? Trouble) Examine(
        SaveFolder folder, Func<IReadOnlyList<(string Key, ISaveRecord Record)>> blanks)
    {
        // Each call of blanks supplies new records. That matters because reading fills them, and a
        // second trial must not start from what the first left behind.
        var keys = blanks().Select(file => file.Key).ToList();

        // Only a company with no file at all, neither in place nor kept from before, is new.
        var isOnDisk = keys.Exists(
            key => SaveFolder.IsThere(folder.PathOf(key)) || SaveFolder.IsThere(folder.PreviousPathOf(key)));
        var damaged = new List<(string Key, string Damage)>();
        foreach (var (key, blank) in blanks())
        {
            try
            {
                if (DamageOf(folder.PathOf(key), blank, isOnDisk) is { } damage)
                {
                    damaged.Add((key, damage));
                }
            }
            catch (Exception error) when (AtomicFile.IsRefusal(error))
            {
                // A refused read says nothing about the contents, so the trial stops here instead
                // of counting the file as damaged. The trouble names the path but no record to
                // start anew.
                var path = folder.PathOf(key);
                return (damaged, new SaveTrouble(Unreadable(path, error), [path], [], false));
            }
        }

        if (damaged.Count == 0)
        {
            return (damaged, null);
        }

        // Here a missing file is always damage, and a refused read counts as damage too, since the
        // previous set is of use only if it can be read.
        var previous = blanks().Select(file => (file.Key, Damage: PreviousDamageOf(folder.PreviousPathOf(file.Key), file.Record)))
            .Where(file => file.Damage is not null).ToList();
        if (previous.Count == 0)
        {
            return (damaged, null);
        }

        // Of the two sets, the way on keeps the one with more records that can be read; the newer one if they are even.
        if (previous.Count < damaged.Count)
        {
            // For example, with A and B damaged in place and only C damaged in the previous set, 1
            // < 2 picks the previous set and the trouble names C. With one damaged in each, the
            // set in place is kept.
            var reasons = string.Join(" ", previous.Select(file => file.Damage));
            var trouble = new SaveTrouble(
                $"{damaged[0].Damage} The earlier save cannot be loaded whole either: {reasons}",
                [.. previous.Select(file => folder.PreviousPathOf(file.Key))],
                [.. previous.Select(file => file.Key)],
                isFromPrevious: true);
            return (damaged, trouble);
        }

        // If no previous file exists, every key counts as damaged there, which is never fewer than
        // in place, so that case ends here.
        var earlier = keys.Exists(key => SaveFolder.IsThere(folder.PreviousPathOf(key)))
            ? "The earlier save cannot be loaded either."
            : "There is no earlier save to go back to.";
        return (damaged, new SaveTrouble(
            $"{damaged[0].Damage} {earlier}",
            [.. damaged.Select(file => folder.PathOf(file.Key))],
            [.. damaged.Select(file => file.Key)],
            isFromPrevious: false));
    }

    private void GoBack(List<(string Key, string Damage)> damaged, IEnumerable<string> keys)
    {
        // When the whole set is missing, one message covers it instead of one for each record.
        if (damaged.TrueForAll(file => !SaveFolder.IsThere(Folder.PathOf(file.Key))) && damaged.Count == keys.Count())
        {
            Log.Fault($"The save files are missing from {_companyDirectory}. The previous save is loaded.");
        }
        else
        {
            foreach (var (key, damage) in damaged)
            {
                // Worked out before the folder goes back, while it still shows whether the damaged
                // file was there.
                var keptAs = SaveFolder.IsThere(Folder.PathOf(key)) ? $" It is set aside as {Folder.PathForDamaged(key)}." : "";
                Log.Fault($"{damage}{keptAs} The previous save is loaded.");
            }
        }

        var damagedKeys = damaged.ConvertAll(file => file.Key);
        // The folder is told apart which files were readable and which were damaged, though both
        // groups return to the previous set.
        Folder.GoBack(keys.Except(damagedKeys), damagedKeys);
    }

    // The records that the player chose to start anew are set aside as copies; the rest of their set loads.
    private void StartAnew(SaveTrouble trouble, IEnumerable<string> keys, List<string> damagedKeys)
    {
        if (trouble.IsFromPrevious)
        {
            // Only records that are readable in the previous set are restored. With A and B
            // damaged in place and C damaged before, GoBack gets no readable keys and A and B as
            // damaged ones, and C is copied aside.
            var restored = keys.Except(trouble.Keys).ToList();
            Folder.GoBack(restored.Except(damagedKeys), restored.Intersect(damagedKeys));
            foreach (var key in trouble.Keys)
            {
                Folder.CopyAside(key);
            }
        }

        // Unlike in OpenSet, a refusal here reaches the caller, so no file is set aside below
        // unless the folder has settled.
        Folder.Settle();
        // A damaged record may simply have no file, and then there is nothing to set aside.
        foreach (var key in trouble.Keys.Where(key => SaveFolder.IsThere(Folder.PathOf(key))))
        {
            Folder.SetAside(key);
        }

        Log.Info($"{trouble.Message} Started anew: {string.Join(", ", trouble.Keys)}, each kept as a copy.");
    }

    private static string? PreviousDamageOf(string path, ISaveRecord blank)
    {
        try
        {
            return DamageOf(path, blank, isSetOnDisk: true);
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            return Unreadable(path, error);
        }
    }

    private static string Unreadable(string path, Exception error) => $"The save file {path} cannot be read: {error.Message}";

    /// <summary>A sentence on what is wrong with a record's file; null if nothing is.</summary>
    private static string? DamageOf(string path, ISaveRecord blank, bool isSetOnDisk)
    {
        try
        {
            // The order of the arms matters: for a company with no files the second arm accepts a
            // missing record before the later ones can call it damage. Refusals by the file system
            // are not caught here; the callers treat them differently.
            return SaveFile.Read(path, blank) switch
            {
                SaveFile.Content.Record => null,
                _ when !isSetOnDisk => null,
                SaveFile.Content.Empty => Damaged("it is empty"),
                _ => Damaged(SaveFolder.IsThere(path) ? "it holds no record" : "it is missing"),
            };
        }
        catch (InvalidDataException error)
        {
            return Damaged(error.Message);
        }

        string Damaged(string reason) => $"The save file {path} is damaged: {reason}.";
    }

    private string CompanyDirectory(int companyId) => Path.Combine(userDataRootDirectory, $"Company{companyId}");

    private bool ReadData<T>([NotNullWhen(true)] out T? record, string keyName)
        where T : class, ISaveRecord, new()
    {
        var blank = new T();
        // An empty or missing file gives null and false, while the exception for damaged contents
        // passes through to the caller.
        record = SaveFile.Read(Folder.PathOf(keyName), blank) == SaveFile.Content.Record ? blank : null;
        return record is not null;
    }

    /// <summary>
    /// The list is built in full before the folder is called, so a record that fails to encode
    /// throws before the set's writing begins.
    /// </summary>
    private static List<(string Key, byte[] Contents)> Encoded(IReadOnlyList<(string Key, ISaveRecord Record)> records) =>
        records.Select(file => (file.Key, SaveFile.Encode(file.Record))).ToList();

    /// <summary>
    /// Writes this one file outside any set, so records that must change together belong in
    /// SaveSet.
    /// </summary>
    private void WriteData(ISaveRecord record, string keyName) => Folder.Write(keyName, SaveFile.Encode(record));
}
