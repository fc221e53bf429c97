/*
 * Lays out two matching benches, one for a plain object pool and one for an addressable pool, plus
 * a button that leads on to a mission. AddBench builds the panel and returns its three buttons and
 * the shelf, which Build passes to the sample component of each pool. Both pools get their squares
 * from BuildSquare and differ in the sprite and in how they are told to create one.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.Startup;
using ZMK.ObjectPool.Samples;

namespace Hosedown.Content.Scenes;

/// <summary>A developer's scene that shows both object pools at work.</summary>
public static class PoolSampleScene
{
    public const string Name = "PoolSample";

    private const float PanelWidth = 670f;
    private const float SquareSize = 76f;

    public static void Register(ContentRegistry content) => content.AddScene(Name, Build);

    private static void Build(SceneObject root)
    {
        var canvas = root.AddSceneCanvas();
        canvas.AddImage("ui/backdrop").Stretched();

        // The squares of this pool come from a plain factory function and show a coin, which tells
        // them from the crystals below.
        var standard = AddBench(canvas, "POOLSAMPLE_STANDARD", y: 350f);
        root.Add(new GameObjectPoolSample
        {
            SpawnButton = standard.Spawn,
            ReturnFirst = standard.First,
            ReturnLast = standard.Last,
            SquareParent = standard.Shelf,
            SquarePrefab = () => BuildSquare("world/coin"),
        });

        // Here the same kind of factory is wrapped in a SquareReference with a key, as this sample
        // takes a reference in place of a function.
        var addressable = AddBench(canvas, "POOLSAMPLE_ADDRESSABLE", y: -170f);
        root.Add(new AddressableGameObjectPoolSample
        {
            SpawnButton = addressable.Spawn,
            ReturnFirst = addressable.First,
            ReturnLast = addressable.Last,
            SquareParent = addressable.Shelf,
            SquareReference = new SquareReference("Samples/Square", () => BuildSquare("world/crystal")),
        });

        var play = canvas.AddButton("POOLSAMPLE_MISSION", ButtonColor.Yellow, 400f).Clicking().At(0f, -520f);
        root.Add(new SceneLoaderButton { Button = play });
    }

    /// <summary>
    /// The shelf returned is the scroll's content object, so squares parented to it join the grid
    /// and scroll with it.
    /// </summary>
    private static (Button Spawn, Button First, Button Last, SceneObject Shelf) AddBench(Canvas canvas, string title, float y)
    {
        var panel = canvas.AddPanel(PanelWidth, 440f).At(0f, y);
        panel.AddRibbon(520f, 96f).Image.At(Anchors.Top, 0f, -4f).AddLabel(title, TextSize.Heading, 400f).At(0f, 10f);
        var well = panel.AddInset(PanelWidth - 50f, 240f).At(0f, 30f);
        // Seven squares of 76 with six gaps of 8 take 580 of the 590 width. Two rows need 160 of
        // the 216 height and a third makes 244, which is when scrolling starts to matter.
        var shelf = well.AddScroll(
            "Shelf", 590f, 216f, view => view.AddGrid("Squares", 7, new Vector2(SquareSize), new Vector2(8f)));

        // Buttons 204 wide placed 210 apart leave gaps of 6, and the three together fit the
        // panel's 670.
        Button AddAction(string term, ButtonColor color, float x) =>
            panel.AddButton(term, color, 204f, 76f).Clicking().At(x, -150f);
        return (
            AddAction("POOLSAMPLE_SPAWN", ButtonColor.Green, -210f),
            AddAction("POOLSAMPLE_RETURN_FIRST", ButtonColor.Blue, 0f),
            AddAction("POOLSAMPLE_RETURN_LAST", ButtonColor.Blue, 210f),
            shelf.Content.Owner);
    }

    /// <summary>
    /// Builds a new square on every call, as a pool's factory must; the Square component goes on
    /// the root object, so the picture moves with it.
    /// </summary>
    private static Square BuildSquare(string sprite)
    {
        var square = Boxes.New("Square", SquareSize, SquareSize);
        square.AddImage("ui/slot-ready", SquareSize, SquareSize, corners: 0.6f).AddIcon(sprite, SquareSize * 0.7f);
        return square.Owner.Add(new Square());
    }
}
