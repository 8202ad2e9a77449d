namespace Keelwork.Structure.GameItems;

/// <summary>Told of every change of a counter's amounts, with the value before the change.</summary>
public interface ICounterChangeHandler
{
    void IntAmountChanged(GameItemCounter counter, int oldAmount);

    void IntAmountBestChanged(GameItemCounter counter, int oldAmount);

    void FloatAmountChanged(GameItemCounter counter, float oldAmount);

    void FloatAmountBestChanged(GameItemCounter counter, float oldAmount);
}
