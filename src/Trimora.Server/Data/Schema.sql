-- Times are whole seconds since 1970 UTC. A sample account has no e-mail address and no password.

CREATE TABLE Users (
  Id             TEXT PRIMARY KEY,
  Email          TEXT COLLATE NOCASE UNIQUE,
  UserName       TEXT COLLATE NOCASE UNIQUE NOT NULL,
  Name           TEXT NOT NULL,
  Country        TEXT COLLATE NOCASE NOT NULL,
  PasswordHash   TEXT,
  IsVerified     INTEGER NOT NULL DEFAULT 0,
  Coins          INTEGER NOT NULL DEFAULT 0,
  Diamonds       INTEGER NOT NULL DEFAULT 5,
  ProfilePicture INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE Sessions (
  TokenHash  TEXT PRIMARY KEY,
  UserId     TEXT NOT NULL REFERENCES Users ON DELETE CASCADE,
  LastUsedAt INTEGER NOT NULL
);
CREATE INDEX SessionsByUser ON Sessions (UserId);

CREATE TABLE Codes (
  UserId     TEXT NOT NULL REFERENCES Users ON DELETE CASCADE,
  Purpose    INTEGER NOT NULL,
  Email      TEXT NOT NULL,
  CodeHash   TEXT NOT NULL,
  TicketHash TEXT NOT NULL UNIQUE,
  ExpiresAt  INTEGER NOT NULL,
  WrongTries INTEGER NOT NULL DEFAULT 0,
  PRIMARY KEY (UserId, Purpose)
);

CREATE TABLE PushTokens (
  Token  TEXT PRIMARY KEY,
  UserId TEXT NOT NULL REFERENCES Users ON DELETE CASCADE
);

CREATE TABLE Follows (
  FollowerId TEXT NOT NULL REFERENCES Users ON DELETE CASCADE,
  FollowedId TEXT NOT NULL REFERENCES Users ON DELETE CASCADE,
  PRIMARY KEY (FollowerId, FollowedId)
);
CREATE INDEX FollowsByFollowed ON Follows (FollowedId);

CREATE TABLE Designs (
  Id           TEXT PRIMARY KEY,
  CreatorId    TEXT NOT NULL REFERENCES Users ON DELETE CASCADE,
  PictureCount INTEGER NOT NULL,
  CreatedAt    INTEGER NOT NULL,
  FeaturedAt   INTEGER
);
CREATE INDEX DesignsByCreator ON Designs (CreatorId);

CREATE TABLE Likes (
  DesignId TEXT NOT NULL REFERENCES Designs ON DELETE CASCADE,
  UserId   TEXT NOT NULL REFERENCES Users ON DELETE CASCADE,
  PRIMARY KEY (DesignId, UserId)
);

CREATE VIEW UserTotals AS
SELECT Id AS UserId,
       (SELECT count(*) FROM Designs WHERE CreatorId = Users.Id) AS Designs,
       (SELECT count(*) FROM Likes JOIN Designs ON Designs.Id = DesignId WHERE CreatorId = Users.Id) AS Likes
FROM Users;

CREATE TABLE Notifications (
  Id          INTEGER PRIMARY KEY AUTOINCREMENT,
  RecipientId TEXT NOT NULL REFERENCES Users ON DELETE CASCADE,
  ActorId     TEXT NOT NULL REFERENCES Users ON DELETE CASCADE,
  Type        TEXT NOT NULL,
  DesignId    TEXT REFERENCES Designs ON DELETE CASCADE,
  CreatedAt   INTEGER NOT NULL
);
CREATE INDEX NotificationsByRecipient ON Notifications (RecipientId);

CREATE TABLE GalleryAccounts (
  Id               INTEGER PRIMARY KEY AUTOINCREMENT,
  UserName         TEXT COLLATE NOCASE UNIQUE NOT NULL,
  Nickname         TEXT NOT NULL,
  Email            TEXT COLLATE NOCASE UNIQUE,
  PasswordHash     TEXT,
  NewPasswordHash  TEXT, -- of a mailed password that has not been used yet
  GeoInfo          TEXT NOT NULL DEFAULT '',
  ProfilePhotoPath TEXT NOT NULL DEFAULT '',
  DesignUrls       TEXT NOT NULL DEFAULT '',
  CustomInfo       TEXT NOT NULL DEFAULT '',
  LoginCount       INTEGER NOT NULL DEFAULT 0,
  ReservedValue    INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE GalleryDesigns (
  Id             INTEGER PRIMARY KEY AUTOINCREMENT,
  OwnerId        INTEGER NOT NULL REFERENCES GalleryAccounts ON DELETE CASCADE,
  ImageName      TEXT COLLATE NOCASE UNIQUE NOT NULL,
  Caption        TEXT NOT NULL DEFAULT '',
  Location       TEXT NOT NULL,
  CreatedAt      INTEGER NOT NULL,
  TemplateType   TEXT NOT NULL,
  IsShared       INTEGER NOT NULL,
  IsSelfie       INTEGER NOT NULL,
  ModelType      TEXT NOT NULL,
  CompletionTime INTEGER NOT NULL,
  ExpiresAt      INTEGER NOT NULL,
  IsLocked       INTEGER NOT NULL
);
CREATE INDEX GalleryDesignsByOwner ON GalleryDesigns (OwnerId);

CREATE TABLE GalleryLikes (
  DesignId  INTEGER NOT NULL REFERENCES GalleryDesigns ON DELETE CASCADE,
  AccountId INTEGER NOT NULL REFERENCES GalleryAccounts ON DELETE CASCADE,
  PRIMARY KEY (DesignId, AccountId)
);
CREATE INDEX GalleryLikesByAccount ON GalleryLikes (AccountId);
