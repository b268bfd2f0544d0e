/*
 * Reads the compiled rules assembly's metadata and fails if it refers to any type in a drawing
 * namespace or below one.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Zephoria.Core.Tests;

public sealed class DrawingTests
{
    /// <summary>The analyser refuses a use of these in the rules; this also finds a type that is only declared.</summary>
    private static readonly string[] Drawing = ["SkiaSharp", "Zephoria.Engine.Widgets"];

    [Fact]
    public void The_rules_name_no_type_that_draws()
    {
        using var pe = new PEReader(File.OpenRead(typeof(CompanyManager).Assembly.Location));
        var metadata = pe.GetMetadataReader();

        // The dot keeps a namespace that merely begins with the same letters from matching.
        Assert.Empty(
            from handle in metadata.TypeReferences
            let type = Outermost(metadata, metadata.GetTypeReference(handle))
            let space = metadata.GetString(type.Namespace)
            where Drawing.Any(banned => space == banned || space.StartsWith(banned + '.'))
            select $"{space}.{metadata.GetString(type.Name)}");
    }

    /// <summary>
    /// A nested type's reference has no namespace of its own and points to its enclosing type as
    /// its scope, so this climbs until it reaches the type that carries the namespace.
    /// </summary>
    private static TypeReference Outermost(MetadataReader metadata, TypeReference type) =>
        type.ResolutionScope.Kind == HandleKind.TypeReference
            ? Outermost(metadata, metadata.GetTypeReference((TypeReferenceHandle)type.ResolutionScope))
            : type;
}
