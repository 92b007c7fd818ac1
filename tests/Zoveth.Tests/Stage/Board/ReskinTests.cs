/*
 * Shows a label under a controller that names a font family which does not exist, and checks that
 * its size still grows from 11 to 14.
 */
using Zoveth.Foundation;
using Zoveth.Headless;
using Zoveth.Stage;
using static Zoveth.Foundation.Kit;
using static Zoveth.Platform.Tree;

namespace Zoveth.Tests;

public sealed class ReskinTests
{
    [Fact]
    public void AReskinnedLabelGrowsByWholeSizesAndSurvivesAMissingFont()
    {
        using var host = new HeadlessHost();
        var label = Label("Label", size: 11).Reads("Oink").Sized(200, 50).Keep(out Text text);
        // The label is handed over in the list of texts to change, and showing the node sets the
        // controller to work.
        host.Show(Node("Screen", label).With(new ZovethsController { replacedFont = "No Such Family", fontChanges = [text] }));
        Assert.Equal(14, text.FittedFontSize);
    }
}
