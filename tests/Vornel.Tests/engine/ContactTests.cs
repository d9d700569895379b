/*
 * Checks which trigger shapes overlap and which contact handlers then run, and when. Sensor builds
 * an object with a box trigger and a probe that writes contact, stay and part to the journal.
 * Tests move, scale or switch off objects, step the game and compare the journal, which each check
 * empties.
 */
namespace Vornel.Tests;

public class ContactTests : EngineTest
{
    /// <summary>
    /// The misses at a diagonal would pass a test of bounding boxes alone. At (0.9, 0.9) the box's
    /// corner is about 0.57 from the sphere's centre, beyond its reach. The turned box at 1.2 still
    /// touches, since its corner reaches 0.707 and the unit box 0.5.
    /// </summary>
    public static TheoryData<string, float, float, float, bool> Neighbours =>
        new()
        {
            { "box", 0.99f, 0.99f, 0, true },
            { "box", 0, 0, 1.01f, false },
            { "turned box", 1.2f, 0, 0, true },
            { "turned box", 0.9f, 0.9f, 0, false },
            { "sphere", 0.99f, 0, 0, true },
            { "sphere", 0.9f, 0.9f, 0, false },
            { "capsule", 0.9f, 1.5f, 0, true },
            { "capsule", 0.9f, 1.9f, 0, false },
        };

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void AUnitBoxTouchesOnlyWhatReallyOverlapsIt(string shape, float x, float y, float z, bool touches)
    {
        Sensor("a");
        var other = Create().At(x, y, z);
        other.LocalAngles = new Vector3(0, 0, shape == "turned box" ? 45 : 0);
        other.Add<Trigger>(
            shape switch
            {
                "sphere" => new SphereTrigger(),
                "capsule" => new CapsuleTrigger { Height = 3 },
                _ => new BoxTrigger(),
            }
        );
        Game.Step();
        AssertNoted(touches ? ["a contact"] : []);
    }

    [Fact]
    public void BothSidesHearOfAnOverlapsBeginningCourseAndEnd()
    {
        Sensor("a");
        var b = Sensor("b").At(3, 0);
        Game.Step();
        AssertNoted();

        // Six times as wide, b now spans 0 to 6 and covers a's edge at 0.5. The first step brings
        // the contact and the second the stay.
        b.LocalScale = new Vector3(6);
        Game.Step(2);
        AssertNoted("a contact", "b contact", "a stay", "b stay");
        b.At(9, 0);
        Game.Step(2);
        AssertNoted("a part", "b part");
    }

    [Fact]
    public void ReactivationInsideAVolumeIsANewContact()
    {
        Sensor("a");
        var other = Create().Add<BoxTrigger>().Object;
        Game.Step();
        other.Active = false;
        other.Active = true;
        Game.Step();
        // Both changes fall between two steps, so a hears neither a stay nor a part, only a second
        // contact.
        AssertNoted("a contact", "a contact");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShotSpentOnOneTargetMissesTheOtherInTheSameStep(bool deactivates)
    {
        // All three boxes sit at the origin, so the shot overlaps both targets in the first step.
        var shot = Sensor("shot");
        shot.Add(
            Probe.On("contact", deactivates ? () => shot.Active = false : () => shot.Get<Trigger>().Enabled = false)
        );
        Create().Add<BoxTrigger>();
        Create().Add<BoxTrigger>();
        Game.Step(2);
        AssertNoted("shot contact");
    }

    private SceneObject Sensor(string name)
    {
        var sensor = Create(name);
        sensor.Add(Noting(name, "contact", "stay", "part"));
        sensor.Add<BoxTrigger>();
        return sensor;
    }
}
