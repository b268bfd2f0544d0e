/*
 * Opens the save files without the game's own storage code. A file is UTF-8 JSON under AES in CBC
 * mode, with the key and IV of the staged settings; as both are fixed, the same text gives the
 * same bytes. Read decrypts and parses a file, NodeAt follows a path through it, and Edit uses
 * both to change one member before it encrypts the whole record again.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Zephoria.Core.Tests.Storage;

/// <summary>The base of tests that read and write the save files as another program would.</summary>
public abstract class SaveTest : CompanyTest
{
    protected const string Basic = "BasicDataManager";
    protected const string Economic = "EconomicDataManager";
    protected const string Bonuses = "BuffManager";
    protected const string Missions = "MissionManager";
    protected const string Hiring = "EmploymentManager";
    protected const string Achievements = "AchievementManager";

    protected string Folder => Path.Combine(Game.DataFolder, "UserData", "Company1");

    protected static byte[] Encrypt(string text)
    {
        using var cipher = Cipher();
        return cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), cipher.IV);
    }

    protected string FileOf(string key) => Path.Combine(Folder, $"{key}.json");

    protected JsonNode Read(string key)
    {
        using var cipher = Cipher();
        return JsonNode.Parse(Encoding.UTF8.GetString(cipher.DecryptCbc(File.ReadAllBytes(FileOf(key)), cipher.IV)))!;
    }

    /// <summary>Sets the member at a path such as "building.lsRooms.0.id" to a JSON value, or with none removes it.</summary>
    protected void Edit(string key, string path, string? json)
    {
        var record = Read(key);
        var steps = path.Split('.');
        // A value is changed through its owner, so the walk stops one step short: for
        // "building.lsRooms.0.id" it ends at room 0, and "id" is left for the change.
        switch (NodeAt(record, steps[..^1]))
        {
            case JsonArray list:
                // Removing first and then inserting at the same index replaces an item without
                // moving its neighbours. With no value, the later items move down by one.
                list.RemoveAt(int.Parse(steps[^1]));
                if (json is not null)
                {
                    list.Insert(int.Parse(steps[^1]), JsonNode.Parse(json));
                }

                break;
            case JsonObject owner when json is null:
                // Remove answers false for a name that is not there, so a misspelt path fails the
                // test instead of changing nothing.
                Assert.True(owner.Remove(steps[^1]));
                break;
            case var owner:
                owner[steps[^1]] = JsonNode.Parse(json!);
                break;
        }

        File.WriteAllBytes(FileOf(key), Encrypt(record.ToJsonString()));
    }

    /// <summary>
    /// The kind of node decides how a step is read, not its look: "30" is an index in an array but
    /// a name in an object.
    /// </summary>
    protected static JsonNode NodeAt(JsonNode record, IEnumerable<string> steps) =>
        steps.Aggregate(record, (node, step) => (node is JsonArray ? node[int.Parse(step)] : node[step])!);

    /// <summary>Every file under the company's folder, with its content, or for a link what it leads to.</summary>
    protected List<string> AllFiles() =>
    [
        .. Directory.GetFiles(Folder, "*", SearchOption.AllDirectories).Order().Select(path =>
            new FileInfo(path).LinkTarget is { } target
                ? $"{path} -> {target}"
                : $"{path} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))}"),
    ];

    private static Aes Cipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Convert.FromBase64String(StagedCompany.SaveSettings.Key);
        cipher.IV = Convert.FromBase64String(StagedCompany.SaveSettings.IV);
        return cipher;
    }
}
