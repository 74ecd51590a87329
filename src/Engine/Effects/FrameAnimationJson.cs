/*
 * Turns the JSON text of a frame animation into a FrameAnimationData in one pass. Read takes the
 * file-wide frame rate first, because clips without their own fall back on it, then builds each
 * clip's frames and events, and last the atlas settings. Malformed JSON, missing required
 * properties and values of the wrong kind surface as a SkeletonFormatException that names the
 * animation.
 */
using System.Numerics;
using System.Text.Json;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Engine.Effects;

/// <summary>
/// Reads a frame-animation file: "texture", "textureSize", "pixelsPerUnit", a default "frameRate"
/// and "clips" by name, each with "frames" (objects with "rect" [x, y, w, h] and "pivot" [x, y] in
/// atlas pixels), an optional own "frameRate" and "events" ([time, name] pairs).
/// </summary>
public static class FrameAnimationJson
{
    public static FrameAnimationData Read(ReadOnlySpan<byte> utf8, string name)
    {
        try
        {
            // The document is disposed on return, which is fine because numbers and strings are
            // copied out of its elements before then.
            using var doc = JsonDocument.Parse(utf8.ToArray(), new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            var root = doc.RootElement;
            float rate = root.TryGetProperty("frameRate", out var fr) ? fr.GetSingle() : 12f;
            var clips = new List<FrameClip>();
            if (root.TryGetProperty("clips", out var clipsEl))
                foreach (var clip in clipsEl.EnumerateObject())
                {
                    var frames = new List<FrameSprite>();
                    // "frames" is required, but an empty array is accepted: such a clip lasts 0
                    // seconds and its FrameIndexAt returns -1.
                    foreach (var f in clip.Value.GetProperty("frames").EnumerateArray())
                    {
                        var r = f.GetProperty("rect");
                        var region = new RectF(r[0].GetSingle(), r[1].GetSingle(), r[2].GetSingle(), r[3].GetSingle());
                        // Without a pivot the frame is centred on the object: a 64 by 32 region
                        // gets (32, 16), measured from the region's own corner and not the
                        // atlas's.
                        var pivot = f.TryGetProperty("pivot", out var p) ? new Vector2(p[0].GetSingle(), p[1].GetSingle()) : new Vector2(region.Width / 2, region.Height / 2);
                        frames.Add(new FrameSprite(region, pivot));
                    }
                    float clipRate = clip.Value.TryGetProperty("frameRate", out var cr) ? cr.GetSingle() : rate;
                    // FrameClip would quietly give a clip with such a rate a length of 0, so it is
                    // rejected here. With a valid rate, 6 frames at 12 per second last 0.5
                    // seconds.
                    if (!(clipRate > 0)) throw new SkeletonFormatException($"Frame animation \"{name}\": clip \"{clip.Name}\" has no positive frame rate");
                    var events = new List<ClipEvent>();
                    if (clip.Value.TryGetProperty("events", out var ev))
                        foreach (var e in ev.EnumerateArray()) events.Add(new ClipEvent(e[0].GetSingle(), e[1].GetString() ?? ""));
                    // If a clip name occurs twice, both are added here and FrameAnimationData
                    // keeps the later one.
                    clips.Add(new FrameClip(clip.Name, frames.ToArray(), clipRate, events));
                }
            var size = root.TryGetProperty("textureSize", out var ts) ? (ts[0].GetInt32(), ts[1].GetInt32()) : (0, 0);
            // A "name" in the file wins over the argument, which still labels the error messages.
            return new FrameAnimationData(root.TryGetProperty("name", out var n) ? n.GetString() ?? name : name, clips)
            {
                TexturePath = root.TryGetProperty("texture", out var t) ? t.GetString() ?? "" : "",
                TextureWidth = size.Item1,
                TextureHeight = size.Item2,
                PixelsPerUnit = root.TryGetProperty("pixelsPerUnit", out var ppu) ? ppu.GetSingle() : 100f,
            };
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or IndexOutOfRangeException or KeyNotFoundException)
        {
            // The first exception stays attached as the inner one, so its stack trace is not lost.
            throw new SkeletonFormatException($"Frame animation \"{name}\": {ex.Message}", ex);
        }
    }
}
