namespace Korvallo.UI;

/// <summary>Opens screens by the keys 2 to 5.</summary>
public sealed class UITest : Component
{
    public void Init() => Mgr.uiMgr.Add<DebugPanel>();

    protected override void OnFrame()
    {
        if (Keys.WentDown("2"))
            Mgr.uiMgr.Add<LoadingPanel>();
        if (Keys.WentDown("3"))
            TipPanel.Show("Test333333333333333333");
        if (Keys.WentDown("4"))
            Mgr.uiMgr.Add<ADPanel>();
        if (Keys.WentDown("5"))
            Init();
    }
}

/// <summary>Vibrates at every release of the pointer.</summary>
public sealed class VibrationTest : Component
{
    protected override void OnFrame()
    {
        if (Pointer.WentUp)
            VibationUtils.VibrateLight();
    }
}

/// <summary>Plays the clip "Take 001" of the animator on its node at a chosen speed.</summary>
public sealed class TestAnimationSpped : Component
{
    [Authored]
    public float speed = 1;

    protected override void OnStart()
    {
        var animator = Node.Require<Animator>();
        animator.Speed = speed;
        animator.Play("Take 001");
    }
}
