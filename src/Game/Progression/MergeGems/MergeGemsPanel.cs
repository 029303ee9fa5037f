namespace Korvallo.Progression;

// PENDING
public class MergeGemsPanel : UIObject;
