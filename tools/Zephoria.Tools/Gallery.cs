/*
 * Renders the chosen subjects to PNG files through one hidden window. Write picks the subjects and
 * turns the number of failures into the exit code, while TryWrite opens, captures and saves a
 * single subject and reports whether that worked. A FatalException is let through and ends the
 * run.
 */
using SkiaSharp;

namespace Zephoria.Tools;

/// <summary>Writes a PNG of every subject, or of those whose names contain one of the filters.</summary>
internal static class Gallery
{
    public static int Write(string folder, string[] filters)
    {
        var subjects = SubjectCatalog.All.Where(subject => Matches(subject, filters)).ToList();
        if (subjects.Count == 0)
        {
            throw new FatalException($"No subject's name contains {string.Join(" or ", filters)}.");
        }

        Directory.CreateDirectory(folder);
        using var window = new GlWindow("Gallery", 64, 64, isHidden: true);
        // The count drives the work: TryWrite runs once for each subject, even after a failure.
        var failures = subjects.Count(subject => !TryWrite(window, subject, Path.Combine(folder, subject.Name + ".png")));
        return failures == 0 ? 0 : 1;
    }

    private static bool Matches(Subject subject, string[] filters) =>
        filters.Length == 0 || filters.Any(filter => subject.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));

    private static bool TryWrite(GlWindow window, Subject subject, string path)
    {
        try
        {
            using var renderer = new Renderer(window);
            using var driver = subject.Open();
            using var image = renderer.Capture(driver.Host);
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            // A subject name with a slash in it lands in a subfolder, which must exist before the
            // write.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, png.AsSpan());
            var cost = Camera.Main is null ? "" : $"  {renderer.List.Triangles} triangles, {renderer.List.DrawCalls} draws";
            Console.WriteLine(path + cost);
            return true;
        }
        catch (Exception error) when (error is not FatalException)
        {
            // One broken subject should not hide the rest.
            Console.Error.WriteLine($"{subject.Name}: {error}");
            // The using declarations have been disposed by now, so this concerns only a host that
            // is still live.
            Host.Live?.Abandon();
            return false;
        }
    }
}
