using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.SweetGirl;

/// <summary>The sweet girl's own actions: a magic wand full of stars, and a ballet twirl to a music box.</summary>
public static class SweetGirlActs
{
    private const float WandUp = 0.7f, WandSeconds = 5.2f;
    private const float TwirlSeconds = 6.4f;

    private static readonly float[] Waves = [1.2f, 2, 2.8f, 3.6f];

    private static readonly AudioClip Magic = Synth.Clip("Magic wand", WandSeconds, synth =>
    {
        foreach (var (i, wave) in Waves.Index())
        {
            synth.Notes(wave, 0.06f, Instrument.Bell, 84 + i * 2, 88 + i * 2, 91 + i * 2, 96 + i * 2);
            synth.Noise(wave, 0.5f, 6000, 9000, 0.12f, decay: 6);
        }

        synth.Notes(4.3f, 0.09f, Instrument.Bell, 84, 88, 91, 96, 100);
    }, 0.4f);

    /// <summary>A music box playing a little waltz.</summary>
    private static readonly AudioClip MusicBox = Synth.Clip("Music box", TwirlSeconds, synth =>
    {
        float[] waltz = [76, 79, 84, 83, 79, 76, 74, 77, 81, 79, 77, 74, 72, 76, 79, 84, 83, 81];
        foreach (var (i, note) in waltz.Index())
        {
            synth.Note(0.2f + i * 0.33f, 0.6f, note, Instrument.Bell, 0.7f);
            if (i % 3 == 0)
            {
                synth.Note(0.2f + i * 0.33f, 0.9f, note - 24, Instrument.Marimba, 0.35f);
            }
        }
    }, 0.4f);

    /// <summary>She waves a star wand, and every wave sprinkles stars and sparkles.</summary>
    public static PetAction Wand { get; } = new("Wand", Photos.Of(() => StarWand, 0, 0), WandMotion(), act =>
    {
        act.Hold(Bone.HandR, new("Wand") { Children = { StarWand.Turned(90, 0, 0).ToNode(material: Material.Glossy) } }, 0.4f, WandSeconds - 0.3f);
        act.Sound(Sounds.Pop, 0.4f);
        act.Sound(Magic, 0);
        var height = act.Character.Design.Height;
        foreach (var wave in Waves)
        {
            act.Emit(Effects.Sparkles with { Duration = 0.5f }, new(-0.55f, height + 0.1f, 0.4f), wave);
        }

        act.Emit(Effects.Stars, new(0, height - 0.2f, 0.5f), 4.3f);
        act.Emit(Effects.Hearts, new(0, height - 0.3f, 0.4f), 4.4f);
        act.Say((1.1f, act.Voice.Wow), (4.4f, act.Voice.Giggle));
    });

    /// <summary>Up on her toes, she twirls twice to a music box and curtsies.</summary>
    public static PetAction Twirl { get; } = new("Twirl", Photos.Of(() => Shoe, 30, 20), TwirlMotion(), act =>
    {
        act.Sound(MusicBox, 0);
        act.Emit(Effects.Sparkles with { Duration = 3.6f }, new(0, 0.3f, 0.2f), 0.8f);
        act.Emit(Effects.Notes with { Duration = 4.6f }, new(0.4f, 2.1f, 0.2f), 0.5f);
        act.Say((5.6f, act.Voice.Hooray));
    });

    /// <summary>A swirly lollipop on a stick along +y, about 0.45 long.</summary>
    public static Mesh Lollipop => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.016f, 0.28f, 8).Painted(0xFFFFFF),
        Shapes.Cylinder(0.14f, 0.05f, 24).Turned(90, 0, 0).Painted(point => MathF.Sin(MathF.Atan2(point.Y - 0.36f, point.X) * 3 + new Vector2(point.X, point.Y - 0.36f).Length() * 40) > 0 ? 0xFF4F8A : 0xFFF1F6).Moved(0, 0.36f, 0.025f)));

    /// <summary>A wand with a golden star at its tip, along +y, about 0.55 long.</summary>
    private static Mesh StarWand => Once.Make(() => Shapes.Join(
        Shapes.Cylinder(0.018f, 0.42f, 8).Painted(0xFF8FC2),
        Shapes.Star(0.13f, 0.05f).Painted(0xFFD23F).Moved(0, 0.5f, 0),
        Shapes.Sphere(0.03f, 8).Painted(0xFFFFFF).Moved(0, 0.42f, 0)));

    /// <summary>A red shoe with a bow, for the twirl's button.</summary>
    private static Mesh Shoe => Once.Make(() => Shapes.Join(
        new Clay { Lump.Ball(new(0, 0.05f, 0), new Vector3(0.1f, 0.07f, 0.18f)).Fillet(0.03f), Lump.Ball(new(0, 0.12f, -0.04f), 0.06f).Cut().Fillet(0.02f) }.ToMesh(0.01f).Painted(0xE23A57),
        Shapes.Sphere(0.035f, 8).Painted(0xFFFFFF).Moved(0, 0.11f, 0.09f)));

    private static Clip WandMotion()
    {
        var up = Stand.RightArm(150, 10, 20).LeftArm(30, 20, 40).Head(-10, 14, 6).Gaze(0.5f, 1).Happy();
        var clip = new Clip
        {
            { 0, Stand },
            { 0.35f, Stand.Crouch(14).RightArm(40, 40, 60).Surprised() },
            { WandUp, up },
            { 4.3f, Stand.Arms(150, 0, 10).Aloft(0.14f).Laughing() },
            { 4.7f, Stand.Crouch(16).Happy() },
            { WandSeconds, Stand },
        };
        foreach (var (i, wave) in Waves.Index())
        {
            var side = i % 2 == 0 ? 1 : -1;
            clip.Add(wave - 0.35f, up.RightArm(130, 30, 40, side * 20).Lean(0, side * 10, side * 6).Head(-8, side * 10, side * 8));
            clip.Add(wave, up.RightArm(160, -10, 5, -side * 30).Lean(0, -side * 8, -side * 4).Squash(0.03f).Laughing());
        }

        return clip;
    }

    private static Clip TwirlMotion()
    {
        var toes = Stand.Arms(160, 0, 40, 30).Legs(0, 0, 0, 20).Aloft(0.06f).Content().Head(-6);
        var clip = new Clip
        {
            { 0, Stand },
            { 0.4f, Stand.Crouch(22).Arms(70, 40, 80).Happy() },
            { 0.8f, toes },
        };

        // Three quick turns, each in steps of an eighth and ending with a pose to the front, so that her face shows
        // most of the tune; the yaw keeps counting so that she never turns back.
        var yaw = 0;
        var flourish = toes.Arms(150, 30, 60, 40).Happy();
        foreach (var start in new[] { 0.8f, 2.3f, 3.8f })
        {
            clip.Add(start, toes.Whole(0, yaw, 0));
            for (var step = 1; step <= 8; step++)
            {
                clip.Add(start + step * 0.09f, toes.Whole(0, yaw += 45, 0).RightLeg(30, 70).Head(-6, 0, MathF.Sin(step) * 4));
            }

            clip.Add(start + 1.05f, flourish.Whole(0, yaw, 0));
        }

        clip.Add(5.2f, flourish.Whole(0, yaw, 0));

        var curtsy = Stand.Crouch(24).LeftLeg(-20, 30).Arms(40, 20, 20).Lean(12).Head(14).Whole(0, yaw, 0);
        clip.Add(5.6f, curtsy.Laughing());
        clip.Add(6.0f, curtsy.Content());
        clip.Add(TwirlSeconds, Stand.Whole(0, yaw, 0));
        return clip;
    }
}
