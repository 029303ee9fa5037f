/*
 * Declares a reward panel whose OpenPanel has an empty body.
 */
namespace Korvallo.Progression;

// PENDING
public class TaskRewardPanel : UIObject
{
    public static void OpenPanel(List<PropInfo> props, int count) { }
}
