namespace Korvallo.Framework;

// PENDING
public class UIObject
{
    public bool canBack = true;
}
