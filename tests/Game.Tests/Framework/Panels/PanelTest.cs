/*
 * Starts a game whose catalogue has a layout for each public panel type nested here, and gives
 * three of those types a fixed opening and closing effect. Derived tests choose the start through
 * the constructor argument, open the panels by type through Panels and read from Calls what was
 * done to them. Masked and its subclasses also ask for the mask in Init and give it up in Close.
 */
using Korvallo.Content;
using static Korvallo.Content.Kit;

namespace Korvallo.Game.Tests;

/// <summary>A game with a few small panels of its own, each with one button in the same place.</summary>
public abstract class PanelTest : IDisposable
{
    protected PanelTest(Func<PlaySetup, Play> start)
    {
        Game = start(new() { Content = EnterLayouts });
        // Assigning by key replaces an entry left by an earlier test, where adding the same key
        // again would throw.
        UIConfig.m_uiConfigDict[typeof(Fading)] = UIConfig.fullUiAnim;
        UIConfig.m_uiConfigDict[typeof(Popping)] = UIConfig.popUiAnim;
        UIConfig.m_uiConfigDict[typeof(Still)] = UIConfig.fullNoAnim;
    }

    protected static UIManager Panels => (UIManager)Mgr.uiMgr;
    protected Play Game { get; }

    public void Dispose() => Game.Dispose();

    static void EnterLayouts(Catalogue catalogue)
    {
        // GetNestedTypes returns only public types, so a new panel must be public and nested in
        // this class to get a layout. The layout's key is built from the type name.
        foreach (var type in typeof(PanelTest).GetNestedTypes())
            catalogue.Add(
                $"UI/{type.Name}",
                () => Box("Screen", TextButton("Claim", Tone.Green).At(Anchor.Center)).Filling()
            );
    }

    public class Plain : UIObject
    {
        public List<string> Calls { get; } = [];
        /// <summary>
        /// Searched below m_go on each access, so it works only once the panel has its node.
        /// </summary>
        public Button Claim => m_go.Require<Button>("Claim");

        public override void Init() => Calls.Add("Init");

        public override void Show() => Calls.Add("Show");

        public override void Hide() => Calls.Add("Hide");

        public override void OnEsc(int count) => Calls.Add($"Esc {count}");

        public override void Close()
        {
            Calls.Add("Close");
            base.Close();
        }
    }

    public class Masked : Plain
    {
        public override void Init()
        {
            base.Init();
            Mgr.uiMgr.AddMask(this);
        }

        public override void Close()
        {
            // The mask is given up first, while the base Close has yet to run.
            Mgr.uiMgr.CloseMask(this);
            base.Close();
        }
    }

    public sealed class Fading : Masked;

    public sealed class Popping : Masked;

    public sealed class Still : Plain;

    public sealed class Pinned : Plain
    {
        public override int GetCurrentSortLayer() => 9000;
    }

    public sealed class Lasting : Plain
    {
        /// <summary>
        /// The base Init is not called, so Calls of this panel never holds "Init".
        /// </summary>
        public override void Init() => isSystemUI = true;
    }
}
