/*
 * Checks that a ContentException thrown inside a layer's Draw ends the run: the layer reads a font
 * that is not there, and the step keeps the exception as the engine's Failure and logs one line.
 */
namespace Tolvenmar.Engine.Tests;

public sealed class DrawLayerTests
{
    [Fact]
    public void A_damaged_file_met_while_drawing_ends_the_run_with_its_name()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("Root");
        root.Add(new LayerWithoutFont());
        Scene.Add(root);

        host.Step();

        Assert.IsType<ContentException>(host.Engine.Failure);
        Assert.Equal(["font.ttf: the file is missing"], host.Errors);
    }

    private sealed class LayerWithoutFont() : DrawLayer(order: 0)
    {
        protected internal override void Draw(DrawList list) => ContentFiles.ReadBytes("font.ttf");
    }
}
