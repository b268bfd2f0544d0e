using System.Buffers.Binary;

namespace Zephoria.Desktop.Tests;

/// <summary>The game published for macOS on Apple silicon. Nothing here can run it, so its folder is looked into.</summary>
public sealed class MacBuildTests(MacBuildTests.Build build) : IClassFixture<MacBuildTests.Build>
{
    private const uint ThinMagic = 0xFEEDFACF;
    private const uint FatMagic = 0xCAFEBABE;
    private const uint Arm64 = 0x0100000C;
    private const int FatEntry = 20;

    /// <summary>The launcher, and the native libraries that the game loads: the window's, the pictures' and the text's.</summary>
    [Theory]
    [InlineData("Zephoria")]
    [InlineData("libSDL3.dylib")]
    [InlineData("libSkiaSharp.dylib")]
    [InlineData("libHarfBuzzSharp.dylib")]
    public void The_folder_holds_code_for_Apple_silicon(string file)
    {
        var path = Path.Combine(build.Folder, file);

        Assert.True(File.Exists(path), $"{file} is missing.");
        Assert.Contains(Arm64, Architectures(File.ReadAllBytes(path)));
    }

    /// <summary>The processors that a Mach-O file holds code for: one, or several in a universal file.</summary>
    private static IEnumerable<uint> Architectures(byte[] file) =>
        BinaryPrimitives.ReadUInt32LittleEndian(file) == ThinMagic ? [BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(4))]
        : BinaryPrimitives.ReadUInt32BigEndian(file) == FatMagic
            ? Enumerable.Range(0, (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(4)))
                .Select(index => BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(8 + (index * FatEntry))))
        : [];

    public sealed class Build() : PublishedBuild("osx-arm64");
}
