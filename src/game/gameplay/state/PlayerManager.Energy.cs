namespace Orvane;

// The hero's energy: whole cells, and the bar that fills the next.
public sealed partial class PlayerManager
{
    public void SubEnergy(int energy_used) => Change(ref ENERGY, -energy_used);

    public void AddEnergy(int energy_add)
    {
        ENERGY = Math.Max(ENERGY + energy_add, 0);
        CapEnergy();
        Announce();
    }

    public void AddEnergyProgress(int energy_progress_add)
    {
        if (ENERGY >= ENERGY_MAX) return;
        ENERGY_PROGRESS += energy_progress_add;
        if (ENERGY_PROGRESS >= ENERGY_PROGRESS_MAX)
        {
            ENERGY += CellsIn(ENERGY_PROGRESS);
            ENERGY_PROGRESS %= ENERGY_PROGRESS_MAX;
        }

        CapEnergy();
        Announce();
    }

    /// <summary>Takes progress off the bar, breaking whole cells where the bar does not suffice.</summary>
    public void SubEnergyProgress(int energy_progress_sub)
    {
        ENERGY -= CellsIn(energy_progress_sub);
        ENERGY_PROGRESS -= energy_progress_sub % ENERGY_PROGRESS_MAX;
        if (ENERGY_PROGRESS < 0)
        {
            ENERGY--;
            ENERGY_PROGRESS = Math.Max(ENERGY_PROGRESS + ENERGY_PROGRESS_MAX, 0);
        }

        if (ENERGY < 0) ENERGY = ENERGY_PROGRESS = 0;
        Announce();
    }

    public void AddEnergyProgressMax(int energy_progress_max_add)
    {
        // Every cell is counted by dividing by the bar, so however many gems and orbs shorten it, a point is left.
        ENERGY_PROGRESS_MAX = Math.Max(ENERGY_PROGRESS_MAX + energy_progress_max_add, 1);
        if (ENERGY_PROGRESS >= ENERGY_PROGRESS_MAX)
        {
            ENERGY_PROGRESS = ENERGY_PROGRESS_MAX;
            CapEnergy();
        }

        Announce();
    }

    private int CellsIn(int progress) => (int)MathF.Floor((float)progress / ENERGY_PROGRESS_MAX);

    private void CapEnergy()
    {
        if (ENERGY >= ENERGY_MAX) (ENERGY, ENERGY_PROGRESS) = (ENERGY_MAX, 0);
    }
}
