namespace Mirvanta.Hub;

/// <summary>The product's name and mark.</summary>
public static class Brand
{
    public const string Name = "Mirvanta";

    /// <summary>Three tiles in place and a fourth about to drop in.</summary>
    public static readonly Sprite Logo = Sprite.Drawn(100, painter =>
    {
        Tile(new Vector2(-24, -20), 0, Palette.Coral, Icons.Heart);
        Tile(new Vector2(-24, 26), 0, Palette.Sky, Icons.Drop);
        Tile(new Vector2(22, 26), 0, Palette.Leaf, Icons.Check);
        Tile(new Vector2(25, -25), 12, Palette.Amber, Icons.Star);

        void Tile(Vector2 at, float degrees, Color color, Icon icon)
        {
            using var saved = painter.Save(at, degrees);
            painter.Icon(icon, painter.Raised(Rect.Centered(default, 42), 11, color, lip: 4).Center, 23, Palette.White);
        }
    });
}
