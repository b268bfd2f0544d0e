using System.Diagnostics.CodeAnalysis;

namespace Zephoria.Core;

/// <summary>The store of one company's records, each under its key. What the file system refuses is thrown.</summary>
public interface IUserDataAccess
{
    /// <returns>False when nothing is stored under the key.</returns>
    /// <exception cref="InvalidDataException">What is stored is damaged.</exception>
    bool LoadManagerData<T>([NotNullWhen(true)] out T? record, string keyName)
        where T : class, ISaveRecord, new();

    /// <inheritdoc cref="LoadManagerData"/>
    bool LoadBasicObjectData<T>([NotNullWhen(true)] out T? record, string keyName)
        where T : class, ISaveRecord, new();

    void SaveManagerDate<T>(T record, string keyName)
        where T : ISaveRecord;

    void SaveBasicObjectData<T>(T record, string keyName)
        where T : ISaveRecord;

    /// <summary>The JSON text that a save would encrypt.</summary>
    string LogData<T>(T record)
        where T : ISaveRecord;

    /// <summary>
    /// Makes sure that the records of a set will load, by going back to the previous set if one is damaged. Each trial
    /// reads into new blank records. A file that is missing or holds no record is damaged, unless the whole set is missing.
    /// </summary>
    /// <returns>Whether it went back to the previous set.</returns>
    /// <exception cref="FatalException">There is no good set. Nothing has been touched.</exception>
    bool OpenSet(Func<IReadOnlyList<(string Key, ISaveRecord Record)>> blanks);

    /// <summary>Saves records together: whenever the process ends, the next start finds all of them old or all new.</summary>
    void SaveSet(IReadOnlyList<(string Key, ISaveRecord Record)> records);

    /// <summary>Saves a new company's first set, as <see cref="SaveSet"/>; the next set is not to keep it as the previous one.</summary>
    void SaveNewSet(IReadOnlyList<(string Key, ISaveRecord Record)> records);
}
