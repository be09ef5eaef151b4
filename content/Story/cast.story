# Everyone who speaks, and the blocks that belong to no one area.

speaker 旁白
speaker 勇者 = Sprites/Portraits/hero
speaker 公主 = Sprites/Portraits/princess
speaker 妖精 = Sprites/Characters/fairy
speaker 泉水妖精 = Sprites/Characters/spring_fairy
speaker 老人 = Sprites/Characters/elder
speaker 伤兵 = Sprites/Characters/soldier
speaker 盗贼 = Sprites/Characters/thief
speaker 贪婪之神 = Sprites/Characters/greed_god
speaker 战斗之神 = Sprites/Characters/war_god
speaker 回收老人 = Sprites/Characters/recycler
speaker 异国商人 = Sprites/Characters/merchant
speaker 退役战士 = Sprites/Characters/veteran
speaker 铁匠 = Sprites/Characters/smith
speaker 鉴定婆婆 = Sprites/Characters/seer
speaker 矿工 = Sprites/Characters/miner
speaker 国王 = Sprites/Characters/king
speaker 侍女 = Sprites/Characters/maid
speaker 石碑 = Sprites/Characters/tablet
speaker 黑骑士 = Sprites/Monsters/black_knight
speaker 白骨将军 = Sprites/Monsters/bone_general
speaker 蛛后 = Sprites/Monsters/spider_queen
speaker 霜钟女巫 = Sprites/Monsters/frost_queen
speaker 血伯爵 = Sprites/Monsters/vampire
speaker 巨魔监工 = Sprites/Monsters/overseer
speaker 魔神·些多 = Sprites/Monsters/demon_god
speaker 剑大师 = Sprites/Monsters/sword_master
speaker 盾大师 = Sprites/Monsters/shield_master
speaker 大魔导师 = Sprites/Monsters/archmage
speaker 摄政王 = Sprites/Monsters/regent
speaker 永夜之王 = Sprites/Monsters/night_king

== Fountain
if IsPoison()
  call SetPoison 0
  call ShowPopTips "泉水洗去了毒素"
elif IsWeek()
  call SetWeek 0
  call ShowPopTips "泉水让你恢复了力气"
else
  旁白: 清凉的泉水，能解除中毒和衰弱。\n你现在好得很，只洗了把脸。
end
# Long enough to let go of the key, which would otherwise touch the fountain again.
wait 0.3

== RoseTea_GAIN
call AddPrincessAttribute HP 500

== HolyWater_GAIN
if HolyWaterGets > 1
  妖精: 第二瓶圣水！两瓶都留到出塔的话，加的分是一瓶的三倍。你忍得住吗？
  stop
end
妖精: 是<color=#FFC400>圣水</color>！喝下去生命增加一半，所以血越多时喝越划算。
妖精: 要是忍着不喝，一直留到出塔，会记进最后的得分里。整座塔只有两瓶哦。

== DimOrb_GAIN
if Seer_MET
  勇者: 一颗灰扑扑的水晶球。带去<color=#FFC400>Velkor7层</color>，请婆婆叫醒它吧。
else
  妖精: 水晶球睡着了，得找人鉴定才有用。先收好，地底的<color=#FFC400>Velkor7层</color>住着一位懂行的婆婆。
end

== Signpost
# Wherever the fairy stands, she ends by saying where the story goes on.
if WindWing_TAKEN
  妖精: 去皇宫，要从<color=#FFC400>主塔25层</color>的露台起飞。在地底的话，先从Velkor1层爬出井口。
elif MT25_Demon_BEATEN
  妖精: <color=#FFC400>风之翼</color>还扔在Velkor25层的祭坛上呢！没有它可去不了皇宫。
elif PrincessFollow
  妖精: 顺着灯芯往下找：从<color=#FFC400>主塔1层</color>的井下去，一直到Velkor25层。
elif CT10_Witch_BEATEN
  妖精: 主塔15层的门已经解冻，收件人在<color=#FFC400>主塔25层</color>。
elif ZT15_Queen_BEATEN
  妖精: 想上楼，得先让钟走起来。大钟在<color=#FFC400>侧塔10层</color>，从主塔15层东边的桥过去。
else
  妖精: 收件人在<color=#FFC400>主塔25层</color>。见楼梯就往上爬吧！
end
