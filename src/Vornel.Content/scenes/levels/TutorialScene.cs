namespace Vornel.Content;

/// <summary>"Level1": a battle with a layer of lessons under its interface, and a finger over it.</summary>
internal static class TutorialScene
{
    public static void Register(AssetLibrary library)
    {
        library.AddScene("Level1", Build);
        BossBanner.Register(library, "daobaozhe", "The Crown Thief", () => Thief.Mark.At(-30, 176).Scaled(1.05f));
    }

    private static void Build(Scene scene)
    {
        var level = new Level1Main();
        var canvas = BattleScene.Build(scene, level, Scenery.Of(Backdrops.OfStop(1)));
        var finger = AddFinger(canvas);

        var lessons = scene.AddCanvas("Lessons", canvas.Get<Canvas>().Camera, order: -1);
        level.drawGesture = Demonstration.AddTo(lessons, firstSymbol: 1, secondSymbol: 3);
        level.textParent = lessons.AddGroup("Captions");
        AddCaption(
            level.textParent,
            level.drawGesture,
            0,
            1,
            "Copy the bubble's symbol!",
            "Hold the mouse button, draw anywhere, and let go"
        );

        // Between the finger and the part of the sea that hammers fall into.
        AddCaption(
            level.textParent,
            finger,
            -320,
            0.78f,
            "Too many? Draw your skill!",
            "Its symbol is on the icon. It works once a battle"
        );
    }

    /// <summary>It points down at the damage skill's icon, and the level makes it bob.</summary>
    private static SceneObject AddFinger(SceneObject canvas)
    {
        var finger = canvas.AddGroup("ui_finger", BattleHud.SkillPlace.X + 10, BattleHud.SkillPlace.Y + 86);
        finger.Active = false;
        finger.AddImage("Glove", Emblems.Hand, 0, 0, 1.15f).Object.LocalScale = new Vector3(1, -1, 1);
        return finger;
    }

    private static void AddCaption(
        SceneObject layer,
        SceneObject lesson,
        float x,
        float size,
        string headline,
        string detail
    )
    {
        var caption = layer.AddGroup("Caption", x, -350);
        (caption.Opacity, caption.LocalScale) = (0, new Vector3(size));
        caption.AddStretched("Card", Panels.Card, 0, 0, 1000, 170);
        caption.AddLabel("Headline", headline, 0, 28, 44, Ui.Gold);
        caption.AddProse("Detail", detail, 0, -34, 26);
        caption.Add(new Caption(lesson));
    }

    /// <summary>Fades in and out with its lesson, at a pace that slow motion does not touch.</summary>
    private sealed class Caption(SceneObject lesson) : Component
    {
        private const float FadePerFrame = 0.12f;

        protected override void OnAnimate() =>
            Object.Opacity = Math.Clamp(Object.Opacity + (lesson.Active ? FadePerFrame : -FadePerFrame), 0, 1);
    }
}
