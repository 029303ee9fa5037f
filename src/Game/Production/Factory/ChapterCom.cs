namespace Korvallo.Production;

// PENDING
public class ChapterCom : Component;
