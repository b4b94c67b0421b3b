/*
 * Checks the text that opens a day: which line and speaker are chosen, how fast the characters
 * appear, and when the dialogue goes away. The nested Intro record builds a one-entity scene
 * around StartTexts with its own widgets, so text and speaker can be read without the rest of the
 * day. The hiding test runs in a full DayFixture instead, because it looks for the dialogue box on
 * the canvas. The day number is static, so Intro.Start resets the process state and sets the day
 * before the scene loads.
 */
using Homestead.Content;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Tests.Day;

[Collection("GlobalState")]
public sealed class DayIntroTests
{
    /// <summary>
    /// Day 4 has two entries so that picking anything but the first fails. Day 5's line has 59
    /// characters, about 1.5 s of typing, so it is still unfinished after half a second.
    /// </summary>
    private static readonly StartingText[] Lines =
    [
        new() { _DayOfTheText = 4, _Text = "First line for four." },
        new() { _DayOfTheText = 4, _Text = "Second line for four." },
        new() { _DayOfTheText = 5, _Text = "A long line that takes well over half a second to type out." },
        new() { _DayOfTheText = 6, _Text = "Brains.", _IsTalkingBossZombie = true },
    ];

    [Theory]
    [InlineData(4, "First line for four.", "Walt")]
    [InlineData(6, "Brains.", "Zombie leader")]
    [InlineData(1, "Just another day...", "Walt")]
    [InlineData(7, "Just another day...", "Walt")]
    [InlineData(2, "Just another night...", "Walt")]
    public void The_intro_takes_the_first_line_for_the_day_or_the_plain_line_for_a_day_or_a_night(int actualDay, string line, string speaker)
    {
        var intro = Intro.Start(actualDay);
        intro.Game.StepSeconds(2f);

        Assert.Equal(line, intro.Text.Text);
        Assert.Equal(speaker, intro.Speaker.Text);
        Assert.Equal(speaker == "Zombie leader" ? intro.Boss : null, intro.Portrait.Sprite);
    }

    [Fact]
    public void The_intro_types_one_character_at_once_and_one_more_every_0_025_s_standing_still_while_paused()
    {
        var intro = Intro.Start(5);
        // No step has run yet, so the first character has to come from loading the scene.
        Assert.Equal("A", intro.Text.Text);

        intro.Game.StepSeconds(0.5f);
        // 0.5 s at 0.025 s each is 20 characters on top of the first, so 21, with one either way
        // for how frames fall.
        Assert.InRange(intro.Text.Text.Length, 20, 22);

        intro.Game.Clock.TimeScale = 0f;
        var typed = intro.Text.Text;
        intro.Game.StepSeconds(1f);
        Assert.Equal(typed, intro.Text.Text);
    }

    [Fact]
    public void The_dialogue_hides_after_8_s_and_is_gone_after_12_s()
    {
        var day = DayFixture.Start();
        var intro = day.Game.Find<StartTexts>()!;

        day.StepSeconds(8.1f);
        Assert.True(intro._AnimEnded);
        Assert.NotNull(day.Canvas.Find("DialogueBox"));

        day.StepSeconds(4f);
        Assert.True(intro.IsDestroyed);
        Assert.Null(day.Canvas.Find("DialogueBox"));
    }

    private sealed record Intro(Game Game, UiText Text, UiText Speaker, UiImage Portrait, Sprite Boss)
    {
        public static Intro Start(int actualDay)
        {
            ProcessState.Reset();
            initscript.ActualDay = actualDay;
            var text = new UiText("Line", "no text");
            var speaker = new UiText("Speaker", "Walt");
            var portrait = new UiImage("Portrait");
            var boss = new Sprite("Boss", 1, 1, new byte[4]);
            var scenes = new SceneCatalog();
            scenes.Add("Intro", g =>
            {
                var host = new Entity("Intro");
                host.Add(new StartTexts { _StartingTexts = Lines, _Text = text, _WhoIsTalkingText = speaker, _TalkingPersonImage = portrait, _BossZombieSprite = boss });
                g.Add(host);
            });

            var game = new Game(scenes);
            game.LoadSceneNow("Intro");
            return new Intro(game, text, speaker, portrait, boss);
        }
    }
}
