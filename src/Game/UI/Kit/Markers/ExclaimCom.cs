/*
 * Shows one of two marks for a second; Play records which, and ForceClose goes by that record to
 * hide it again.
 */
namespace Korvallo.UI;

/// <summary>The exclamation marks over a ship.</summary>
public sealed class ExclaimCom : Component
{
    const float ShownSeconds = 1;

    [Authored]
    public Node m_exclaim_1;

    [Authored]
    public Node m_exclaim_3;

    bool isSmallExclaim;

    public void Init()
    {
        CloseSmallExclaim();
        CloseBigExclaim();
    }

    public void Play(bool IsExclaim1)
    {
        isSmallExclaim = IsExclaim1;
        (isSmallExclaim ? m_exclaim_1 : m_exclaim_3).SetActive(true);
        ForceClose();
    }

    public void CloseSmallExclaim() => m_exclaim_1.SetActive(false);

    public void CloseBigExclaim() => m_exclaim_3.SetActive(false);

    /// <summary>
    /// The mark to close is chosen at the call, not after the rest, so a later Play of the other
    /// mark does not redirect it.
    /// </summary>
    public void ForceClose() =>
        Tweens.Sequence(this).Rest(ShownSeconds).Then(isSmallExclaim ? CloseSmallExclaim : CloseBigExclaim);
}
