namespace KRV.Services;

public sealed partial class UserService
{
    public Obstacle? GetObstacle(int slot) => ObstacleList.FindBy(obstacle => obstacle.Slot, slot);

    public UserObstacle? GetUserObstacle(int slot) => UserObstacleList.FindBy(obstacle => obstacle.Slot, slot);

    public void InitUserObstacle()
    {
        foreach (var obstacle in ObstacleList.Where(obstacle => GetUserObstacle(obstacle.Slot) == null))
        {
            var rock = new UserObstacle { Slot = obstacle.Slot, Obstacle = obstacle };
            UserObstacleDao.Create(rock);
            UserObstacleList.Add(rock);
        }
    }

    public void SetUserObstacleHealth(UserObstacle obstacle, int health)
    {
        obstacle.Health = health;

        // A master challenge saves its rocks when the wave is banked.
        if (!IsMasterChallenge)
            UserObstacleDao.Save(obstacle);
    }

    public void RemoveUserObstacle(UserObstacle obstacle) => SetUserObstacleHealth(obstacle, 0);

    /// <summary>Asks the views to raise every rock again. A multiplier of 0 keeps each rock's own.</summary>
    public void RestoreObstacle(float extraHpMultiplier = 0)
    {
        foreach (var obstacle in UserObstacleList)
        {
            if (extraHpMultiplier > 0)
                obstacle.HpMultiplier = extraHpMultiplier;
            obstacle.RestoreTriggerBySkill = true;
        }
    }
}
