namespace Vornel.Tools;

public sealed partial class Soak
{
    /// <summary>Stretches of proper play and of mischief last up to these many real seconds.</summary>
    private const float LongestPlay = 150;
    private const float LongestMischief = 40;

    /// <summary>Words in the names of the controls that lead on or along the map, which a player who means to play clicks first.</summary>
    private static readonly string[] WaysOn = ["start", "enter", "Stop", "sub", "Next", "Again", "bt_left", "bt_right"];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private Vector2 ScreenSize => game.Runtime.Screen.Size;

    /// <summary>Decides what the hand does next, once it is free and has rested.</summary>
    private void Act()
    {
        if (game.Hand.IsBusy || frame < restUntil)
            return;
        if (frame >= stretchEnd)
        {
            playing = random.Next(5) < 3;
            stretchEnd =
                frame + Frames((0.1f + 0.9f * random.NextSingle()) * (playing ? LongestPlay : LongestMischief));
        }

        if (Battle is { IsOver: false, IsPause: false } && player is not null && !seeking && playing)
        {
            if (progress!.Seconds < EndlessStamina * 60 || Battle.levelMode == LevelMain.LevelModeEnum.normal)
                player.Step();
            return;
        }
        if (seeking)
            Rest(0.2f + random.NextSingle() * 1.5f, TryEachWay());
        else if (playing)
            Rest(0.2f + random.NextSingle() * 1.5f, MeanToGoOn());
        else
            Rest(0.1f + random.NextSingle() * 3, Mischief());
    }

    /// <summary>Clicks what leads on, now and then something else, and rarely the back key.</summary>
    private float MeanToGoOn()
    {
        var controls = Reachable().ToList();
        var ways = controls.Where(control => WaysOn.Any(control.Object.Name.Contains)).ToList();
        if (random.Next(12) == 0)
            PressKey(Key.Escape, 1);
        else if (ways.Count > 0 && random.Next(3) > 0)
            Click(Pick(ways));
        else if (controls.Count > 0 && random.Next(5) > 0)
            Click(Pick(controls));
        else
            game.Hand.Tap(RandomPoint());
        return 0;
    }

    /// <summary>Clicks each control in turn that it has not tried since it last got anywhere, and the back key between rounds.</summary>
    private float TryEachWay()
    {
        var untried = Reachable().Where(control => !tried.Contains(control.Object.Path)).ToList();
        if (untried.Count == 0)
        {
            tried.Clear();
            PressKey(Key.Escape, 0.03f);
            return 1;
        }
        var control = Pick(untried);
        tried.Add(control.Object.Path);
        Click(control);
        return 0;
    }

    /// <summary>Does something at random, and says how long to wait after it.</summary>
    private float Mischief()
    {
        switch (random.Next(20))
        {
            case < 4:
                game.Hand.Tap(RandomPoint());
                return 0;
            case < 8:
                var controls = Reachable().ToList();
                if (controls.Count == 0)
                    return 0;
                var control = Pick(controls);
                for (int clicks = random.Next(3) == 0 ? random.Next(2, 5) : 1; clicks > 0; clicks--)
                    Click(control);
                return 0;
            case < 10:
                Drag();
                return 0;
            case < 12:
                Scribble();
                return 0;
            case < 14:
                var symbol = Pick(Symbols.All);
                game.Hand.Draw(
                    symbol.Points,
                    RandomPoint(),
                    40 + random.NextSingle() * 700,
                    0.05f + random.NextSingle() * 1.5f
                );
                return 0;
            case < 16:
                PressKey(Pick(Keys), random.Next(3) == 0 ? 0.5f + random.NextSingle() * 2 : 0.03f);
                return 0;
            case 16:
                PauseAndResume();
                return 0;
            case 17:
                LoseFocus(0.5f + random.NextSingle() * 10);
                return 0;
            case 18 when random.Next(10) == 0:
                Relaunch();
                return 0;
            case 18 when random.Next(4) == 0:
                // The machine went down mid-write, or someone edited the save by hand.
                DamageSave();
                Relaunch();
                return 0;
            default:
                return 1 + random.NextSingle() * 15;
        }
    }

    /// <summary>Clicks the battle's pause button, and after a while whatever resumes or leaves.</summary>
    private void PauseAndResume()
    {
        var pause = Reachable()
            .FirstOrDefault(control => control.Object.Name.Contains("pause", StringComparison.OrdinalIgnoreCase));
        if (pause is null)
            return;
        Click(pause);
        Later(
            0.5f + random.NextSingle() * 20,
            () =>
            {
                var controls = Reachable().ToList();
                if (controls.Count > 0)
                    Click(Pick(controls));
            }
        );
    }

    private void LoseFocus(float seconds)
    {
        game.Runtime.NotifyFocus(false);
        var runtime = game.Runtime;
        Later(seconds, () => runtime.NotifyFocus(true));
    }

    private void PressKey(Key key, float seconds)
    {
        game.Input.QueueKey(key, down: true);
        var input = game.Input;
        Later(seconds, () => input.QueueKey(key, down: false));
    }

    private void Click(Control control) => game.Hand.Tap(CentreOf(control));

    /// <summary>From a control or anywhere, to anywhere, in a few frames or many.</summary>
    private void Drag()
    {
        var controls = Reachable().ToList();
        var from = controls.Count > 0 && random.Next(2) == 0 ? CentreOf(Pick(controls)) : RandomPoint();
        var to = RandomPoint();
        int frames = random.Next(1, 60);
        game.Hand.Drag([.. Enumerable.Range(0, frames + 1).Select(i => Vector2.Lerp(from, to, (float)i / frames))]);
    }

    /// <summary>A stroke that wanders as it likes, and may leave the screen.</summary>
    private void Scribble()
    {
        var point = RandomPoint();
        var heading = random.NextSingle() * MathF.Tau;
        var points = new Vector2[random.Next(1, 120)];
        for (int i = 0; i < points.Length; i++)
        {
            heading += (random.NextSingle() - 0.5f) * 1.5f;
            point += new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * random.NextSingle() * 60;
            points[i] = Vector2.Round(point);
        }
        game.Hand.Drag(points);
    }

    /// <summary>The controls that a click at their middle would reach.</summary>
    private IEnumerable<Control> Reachable()
    {
        foreach (var thing in game.Scenes.Objects)
        {
            if (
                !thing.IsActiveInScene
                || thing.Find<Control>() is not { IsRunning: true, Interactable: true } control
                || thing.FindAbove<Canvas>() is null
                || game.Runtime.Widgets.HitTest(CentreOf(control))?.FindAbove<Control>() != control
            )
                continue;
            yield return control;
        }
    }

    private static Vector2 CentreOf(Control control) =>
        control.Object.Get<Box>().OnScreen(control.Object.FindAbove<Canvas>()!.Camera).Centre;

    /// <summary>Mostly on the screen, and now and then a little beyond its edges.</summary>
    private Vector2 RandomPoint() =>
        Vector2.Round(new Vector2(random.NextSingle() * 1.1f - 0.05f, random.NextSingle() * 1.1f - 0.05f) * ScreenSize);

    private void Rest(float seconds, float more) => restUntil = frame + Frames(seconds + more);

    private void Later(float seconds, Action act) => later.Add((frame + Frames(seconds), act));

    private void RunDue()
    {
        for (int i = later.Count - 1; i >= 0; i--)
        {
            if (later[i].Frame > frame)
                continue;
            var act = later[i].Act;
            later.RemoveAt(i);
            act();
        }
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private static int Frames(float seconds) => (int)MathF.Round(seconds * Clock.FramesPerSecond);
}
