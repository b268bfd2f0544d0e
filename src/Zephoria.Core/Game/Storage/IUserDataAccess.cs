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
    /// reads into new blank records. A file that is missing or holds no record is damaged, unless no file of either set is
    /// there at all.
    /// </summary>
    /// <param name="accepted">
    /// The trouble that the player has agreed to: when no set is good, its records start anew, each set aside as a copy.
    /// </param>
    /// <returns>Whether it went back to the previous set.</returns>
    /// <exception cref="FatalException">
    /// There is no good set, and no agreement to this trouble. Nothing has been touched.
    /// </exception>
    bool OpenSet(Func<IReadOnlyList<(string Key, ISaveRecord Record)>> blanks, SaveTrouble? accepted = null);

    /// <summary>Saves records together: whenever the process ends, the next start finds all of them old or all new.</summary>
    void SaveSet(IReadOnlyList<(string Key, ISaveRecord Record)> records);

    /// <summary>
    /// Saves a set as <see cref="SaveSet"/>, but without keeping the files in place as the previous set: for a new company, or
    /// when records of a damaged set have been started anew.
    /// </summary>
    void SaveNewSet(IReadOnlyList<(string Key, ISaveRecord Record)> records);
}
