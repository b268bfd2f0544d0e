/*
 * Offers the sample models as subjects: the room as a scene and before a camera, and the shapes on
 * one sheet.
 */
using Zephoria.Staging.Samples;

namespace Zephoria.Staging;

internal static class SampleSubjects
{
    public static IEnumerable<Subject> All =>
    [
        Subject.OfScene("samples/room", new(1080, 1080), SampleRoom.Create),
        Subject.OnEmptyHost("samples/room-at-zoom-10", Subject.Portrait, driver =>
            driver.Host.Root.Holding(SampleRoom.Create(), new Camera())),
        ModelSheet.Of("samples/shapes", SampleShapes.All, columns: 7),
    ];
}
