/*
 * Builds the hero's node tree in code and wires its parts into the TutorialHeroController on the
 * root. Build makes the children through Child, and the controller later animates the figure,
 * plays the burst and copies the bullet child for its shot.
 */
using System.Numerics;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Physics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Game.Tutorial;

/// <summary>
/// The built-in template of the tutorial super hero: its figure on the "tutorial_hero" rig, the point
/// its shot leaves from, the landing burst and the shot (a bright bolt with a trigger collider).
/// </summary>
public static class TutorialHeroTemplate
{
    public const string Rig = "tutorial_hero";
    public const string LandingBurst = "Effect/TutorialLanding";
    public const string Bolt = "Effect/TutorialBolt";

    public static Node Build()
    {
        var root = Node.CreateTemplate("TutroialHero");
        var hero = root.AddComponent<TutorialHeroController>();

        var figure = Child(root, "body", Vector3.Zero);
        // The scale sits on the body alone; firePoint, effect and bullet are its siblings, so
        // their offsets and sizes are not multiplied by 1.6.
        figure.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1);
        var skeleton = figure.AddComponent<WorldSkeleton>();
        skeleton.DataPath = "Skeleton/" + Rig + "/" + Rig;
        skeleton.StartClip = "idle";
        skeleton.SortingOrder = 30;
        var clip = figure.AddComponent<ActorAnimationClip>();
        clip.skeletonAni = skeleton;
        hero.moveClip = clip;

        hero.firePoint = Child(root, "firePoint", new Vector3(0.45f, 0.8f, 0)).Transform;

        var burst = Child(root, "effect", new Vector3(0, 0.1f, 0));
        var p = burst.AddComponent<ParticleEmitter>();
        // The controller plays the burst itself once the jump has ended, so it must not start with
        // the node.
        p.PlayOnEnable = false;
        p.TexturePath = LandingBurst;
        p.SortingOrder = 31;
        p.Settings.Looping = false;
        p.Settings.Duration = 0.3f;
        // With a zero rate and no looping, the particles come from the burst entry alone.
        p.Settings.EmissionRate = 0;
        p.Settings.Bursts.Add(new ParticleBurst(0, 18));
        p.Settings.SpeedMin = 2f; p.Settings.SpeedMax = 5f;
        p.Settings.LifetimeMin = 0.35f; p.Settings.LifetimeMax = 0.7f;
        p.Settings.SizeMin = 0.5f; p.Settings.SizeMax = 1.1f;
        p.Settings.EndSizeScale = 0.2f;
        hero.effect = p;

        var shot = Child(root, "bullet", Vector3.Zero);
        // This child is only the pattern for a shot: AtkPlayMethod instantiates it and activates
        // the copy, so the pattern itself stays hidden.
        shot.SetActive(false);
        var look = shot.AddComponent<SpriteRenderer>();
        look.SortingOrder = 41;
        shot.AddComponent<SpriteFromPath>().path = Bolt;
        var collider = shot.AddComponent<CircleCollider2D>();
        collider.Radius = 0.3f;
        collider.IsTrigger = true;
        hero.bullet = shot.AddComponent<TutorialHeroBulletTrigger>();
        return root;
    }

    private static Node Child(Node parent, string name, Vector3 localPos)
    {
        var n = Node.CreateTemplate(name);
        n.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        n.Transform.LocalPosition = localPos;
        return n;
    }
}
