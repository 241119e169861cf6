namespace CustomPackages;

/// <summary>What the package store's code host tells of any account.</summary>
public abstract class Account
{
    public string? login;
    public long id;
    public string? avatar_url;
    public string? gravatar_id;
    public string? url;
    public string? html_url;
    public string? followers_url;
    public string? following_url;
    public string? gists_url;
    public string? starred_url;
    public string? subscriptions_url;
    public string? organizations_url;
    public string? repos_url;
    public string? events_url;
    public string? received_events_url;
    public string? type;
    public bool site_admin;
}

/// <summary>The account that wrote a release.</summary>
public sealed class Author : Account;

/// <summary>The account that uploaded an asset.</summary>
public sealed class Uploader : Account;

/// <summary>The whole profile of the account that is signed in.</summary>
public sealed class User : Account
{
    public string? name;
    public string? company;
    public string? blog;
    public string? location;
    public string? email;
    public bool? hireable;
    public string? bio;
    public int public_repos;
    public int public_gists;
    public int followers;
    public int following;
    public string? created_at;
    public string? updated_at;
    public int private_gists;
    public int total_private_repos;
    public int owned_private_repos;
    public long disk_usage;
    public int collaborators;
    public bool two_factor_authentication;
    public Plan? plan;
}

/// <summary>What an account may use.</summary>
public sealed class Plan
{
    public string? name;
    public long space;
    public int collaborators;
    public int private_repos;
}
