namespace KRV.Services;

/// <summary>The player's state and the rules that change it: the sum of the topic interfaces in the folders beside it.</summary>
public partial interface IUserService;
