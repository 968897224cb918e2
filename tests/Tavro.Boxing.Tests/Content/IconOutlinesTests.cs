/*
 * Compares, for each icon kind in the package, the outline read from the table with the one the
 * package's own provider gives, and gathers the mismatches so that a failure lists them together.
 */
extern alias IconPackage;
using IconPackage::Material.Icons;
using Tavro.Boxing.Content.Screens.Kit.Style;

namespace Tavro.Boxing.Tests.Content;

public sealed class IconOutlinesTests
{
    [Fact]
    public void Every_icon_reads_as_the_package_gives_it()
    {
        var wrong = Enum.GetValues<MaterialIconKind>()
            .Where(icon => IconOutlines.FromTable(icon) != MaterialIconDataProvider.GetData(icon))
            .ToList();

        Assert.Empty(wrong);
    }
}
