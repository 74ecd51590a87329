using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Heroes;

/// <summary>What the hero tile, the info view and the popup draw alike: portraits, piece shapes, the grey look.</summary>
public static class HeroViews
{
    public const string GrayAmount = "_GrayAmount";

    /// <summary>The portrait quality of a hero: its own rarity from 5 on, else the first quality.</summary>
    public static int PortraitQuality(int rarity) => rarity < 5 ? 1 : rarity;

    /// <summary>
    /// Gives the graphic the skeleton registered for the hero's quality row and plays "idle" looping;
    /// logs the missing data and leaves the graphic as it was when none is registered.
    /// </summary>
    public static bool SetPortrait(UISkeletonGraphic? graphic, int heroId, int quality, bool logMissing = true)
    {
        if (graphic == null) return false;
        var row = Main.Instance!.context!.DataSystem.GetHeroQualityData(heroId, quality);
        var reference = row == null ? null : SkeletonInfoManager.instance?.FindAim(row.id);
        if (reference?.aimSkeletonDataAsset == null)
        {
            if (logMissing) GameLog.Error("没有找到骨骼数据：HeroQualityData {0}", row?.id ?? 0);
            return false;
        }
        graphic.SkeletonData = reference.aimSkeletonDataAsset;
        graphic.Initialize(true);
        graphic.SetAnimation(0, "idle", true);
        return true;
    }

    /// <summary>The template of a piece's display shape, registered with the board's piece templates.</summary>
    public static Node? ShapeTemplate(TetrominoData piece)
    {
        var engine = GameEngine.Current;
        if (!engine.Resources.IsRegistered(piece.UIResPath))
            TetrominoTemplates.Register(engine, Main.Instance!.context!.DataSystem.tetrominoDatas.Rows);
        return ResLoader.Load<Node>(piece.UIResPath, ResLoadMode.Resources);
    }

    /// <summary>Empties the holder and puts the hero's piece in it, centred, unscaled and upright.</summary>
    public static Node? FillShape(UIRect? holder, HeroData hero)
    {
        if (holder == null) return null;
        var children = holder.Children;
        for (int i = children.Count - 1; i >= 0; i--) children[i].Node.Destroy();
        var template = ShapeTemplate(hero.Tetromino);
        if (template == null) return null;
        var piece = Templates.Instantiate(template, holder, keepWorldPosition: false);
        piece.SetActive(true);
        if (piece.Transform is UIRect r)
        {
            r.LocalScale = Vector3.One;
            r.LocalRotation = Quaternion.Identity;
            r.LocalPosition = Vector3.Zero;
            r.AnchorMin = Vector2.Zero;
            r.AnchorMax = Vector2.Zero;
            r.Pivot = Vector2.Zero;
            var holderSize = holder.Rect.Size;
            FitInside(r, holderSize);
            var size = r.Rect.Size;
            r.AnchoredPosition = (holderSize - size) / 2;
        }
        return piece;
    }

    /// <summary>Sets the grey amount on the image's own material copy (made from <paramref name="shared"/> when it has none of that shader).</summary>
    public static void SetGray(UIImage? image, Material? shared, float amount)
    {
        if (image == null) return;
        if (image.Material?.Shader != GamePath.GraryScaleWhiteShader)
        {
            if (shared == null) return;
            image.Material = new Material(shared);
        }
        image.Material!.SetFloat(GrayAmount, amount);
    }

    public static Material? LoadGray() => ResLoader.Load<Material>(GamePath.GraryScaleWhiteShader, ResLoadMode.Resources);

    public static Sprite? Sprite(string path) => ResLoader.Load<Sprite>(path, ResLoadMode.Resources);

    public static void SetSprite(this UIImage image, string path) => image.Sprite = Sprite(path);

    /// <summary>Shrinks a rectangle, keeping its aspect, until it fits the box (a picture at its native size in a small slot).</summary>
    public static void FitInside(UIRect r, Vector2 box)
    {
        var size = r.SizeDelta;
        if (size.X <= 0 || size.Y <= 0 || box.X <= 0 || box.Y <= 0) return;
        float k = MathF.Min(1, MathF.Min(box.X / size.X, box.Y / size.Y));
        if (k < 1) r.SizeDelta = size * k;
    }
}
